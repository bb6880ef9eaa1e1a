namespace Cordon.Game;

/// <summary>The guns that a gun skill lends for a while. Nobody owns them, so they are in no table, save or list of guns.</summary>
public static class SkillGuns
{
    public const int Ice = 100;
    public const int Bomb = 101;
    public const int FirstPistol = 102;
    public const int SecondPistol = 103;

    public static bool Has(int gunId) => gunId is >= Ice and <= SecondPistol;

    public static string TemplateName(int gunId) => $"SkillGun{gunId}";

    public static string RowPath(int gunId) => $"GUNS/Rows/{TemplateName(gunId)}";

    public static Template Gun(int gunId) => Assets.Require<Template>($"GUNS/{TemplateName(gunId)}");

    public static Template Body(int gunId) => Assets.Require<Template>($"GUNS/GunBody/{TemplateName(gunId)}_GunBody");

    public static GunSheet Row(int gunId) => Assets.Require<GunSheet>(RowPath(gunId));
}
