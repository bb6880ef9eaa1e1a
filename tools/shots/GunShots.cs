using Cordon.Content;
using Cordon.Content.Guns;

namespace Cordon.Tools;

/// <summary>Every gun's picture, and every gun in the hands.</summary>
sealed class GunShots : IShotList
{
    public IEnumerable<Shot> Shots => Enumerable.Range(0, GunCatalogue.Fist).SelectMany(id => new Shot[]
    {
        new($"guns/picture-{id:00}", photographer =>
        {
            var canvas = SceneObject.Create("Canvas");
            canvas.Add<Canvas>();
            var picture = canvas.AddChild("Picture");
            UiRect.Of(picture).Size = new(960, 480);
            picture.Add(new Image { Sprite = GunPictures.Large(id) });
            var camera = photographer.LookFrom(-Vector3.UnitZ, Vector3.Zero);
            (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Hex(0x232a35));
        }),
        new($"guns/hands-{id:00}", photographer => InTheHands(photographer, id)),
    });

    static void InTheHands(Photographer p, int id)
    {
        GameContent.Install();
        p.Stage();
        var player = Assets.Require<Template>("Prefab/PlayerWard").Build();
        var armGraph = player.GetBelow<PlayerGun>(true)!.armAnimator;
        var arms = armGraph.Owner;
        arms.SetParent(null, false);
        arms.SetActive(true);
        armGraph.Enabled = false;
        var eye = SceneObject.Create("eye");
        eye.Position = new(0, 1.65f, 0);
        eye.AddChild(arms);
        var body = (Assets.Load<Template>($"GUNS/GunBody/Gun{id}_GunBody") ?? Assets.Require<Template>($"GUNS/GunBody/打包需要删除/Gun{id}_GunBody")).Build();
        body.Require<Animator>().Enabled = false;
        eye.AddChild(body);
        foreach (var (state, t, side) in new[] { ("Idle", 0f, 0), ("Idle", 0f, 1), ("Idle", 0f, 2), ("RefreshBullet", .17f, 0), ("RefreshBullet", .53f, 0), ("RefreshBullet", .82f, 0) })
        {
            body.Require<Animator>().Graph.States.First(s => s.Name == state).Clip.Pose(body, t);
            armGraph.Graph.States.First(s => s.Name == state + id).Clip.Pose(arms, t);
            var at = eye.Position + new Vector3(.11f, -.15f, .42f);
            if (side == 0) p.LookFrom(eye.Position, eye.Position + Vector3.UnitZ, 52).Near = .03f;
            else p.LookFrom(at + new Vector3(side == 1 ? -.5f : .5f, .08f, .1f), at, 45);
            p.Wait(0);
            p.Snap($"{state}{t}{side}");
        }
    }
}
