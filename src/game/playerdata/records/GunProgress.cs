namespace Cordon.Game;

/// <summary>How far a gun has come, read from its record and the gun table.</summary>
public static class GunProgress
{
    extension(SaveGunProperty gun)
    {
        public Dictionary<int, GunSheet> Rows => ConfigData.Instance().gunConfigData[gun.gunId];

        public GunSheet Row => gun.Rows[gun.gunLevel];

        /// <summary>The row that the next build leads to: the next level's, or the gun's own while it is not owned or at its top.</summary>
        public GunSheet NextRow => gun.isHave && !gun.IsAtLastRow ? gun.Rows[gun.gunLevel + 1] : gun.Row;

        public bool IsAtLastRow => gun.gunLevel >= gun.Rows.Count;

        public bool IsBuilding => gun.madeState != GunMadeState.未制造;

        public int ClipsNeeded => gun.NextRow.clipNum;

        public bool HasEnoughClips => gun.gunClipNum >= gun.ClipsNeeded;

        public float ClipShare => (float)gun.gunClipNum / gun.ClipsNeeded;

        public string ClipCounter => $"{gun.gunClipNum}/{gun.ClipsNeeded}";

        public string DisplayName => LanguageManager.NameOf(gun.gunName);

        public GunIconSpriteMess Pictures => ImageManager.instance.ReturnImageSprite(gun.gunId);

        /// <summary>The full picture once the gun is owned, and the icon until then.</summary>
        public Sprite ListPicture => gun.isHave ? gun.Pictures.curGunImage : gun.Pictures.curGunIcon;
    }
}
