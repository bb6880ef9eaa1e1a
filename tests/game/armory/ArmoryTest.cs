namespace Cordon.Tests;

/// <summary>A game with saves, standing in the hub after the lessons, and the clicks that the armoury's tests share.</summary>
public abstract class ArmoryTest : MenuTest
{
    protected const int Progress = 13;

    protected ArmoryTest()
    {
        Game = StartOnDisk(new()
        {
            Now = new(2030, 12, 31, 9, 0, 0),
            BeforeBoot = () =>
            {
                KeyValueStore.SetInt("savePassChapterI", Progress);
                KeyValueStore.SetInt("isTeachEquipSecondGun", 1);
            },
        });
        Game.Click(Game.Panel<PanelMain>().startBtn);
    }

    protected PanelRoleSelect TheHub => Game.Panel<PanelRoleSelect>();

    protected static void Give(ItemIdEnum item, int count) => Payment.Instance.AddItem(item, count);

    protected static int Held(ItemIdEnum item) => Payment.Instance.GetItem(item);

    protected static int AllClips => Data.Guns.Sum(gun => gun.gunClipNum);

    /// <summary>Ends the game without warning, starts it again later and goes to the hub.</summary>
    protected void ComeBack(TimeSpan after = default)
    {
        Game.Restart(after, isKilled: true);
        Game.Click(Game.Panel<PanelMain>().startBtn);
    }

    /// <summary>Closes the reward pop-up, and tells what its cells showed.</summary>
    protected List<(ItemIdEnum Item, int Count)> Collect()
    {
        var popUp = Game.Panel<PanelGetSomething>();
        var cells = popUp.Owner.GetAllBelow<UIAwardItem>().ConvertAll(cell => (cell.at, cell.num));
        Game.Click(popUp.ExitBtn);
        return cells;
    }

    /// <summary>The second click comes just after the click gate has opened again.</summary>
    protected void DoubleClick(Button button)
    {
        Game.Click(button);
        Game.Wait(0.12f);
        Game.Tap(Key.MouseLeft);
    }
}
