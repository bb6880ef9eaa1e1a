using System.Globalization;

namespace Cordon.Tools;

/// <summary>The autoplay's report, a row a level, which also reads back the rows that other processes printed.</summary>
sealed class LevelTable
{
    public const string Heading = "level  tries   time  health  deaths  shots   hit  others  gun; died of";

    public List<Row> Rows { get; } = [];

    /// <summary>
    /// One level: the tries that it took, the time and health of the last, the deaths on the way and what was nearest each,
    /// the shots fired at it and the share that hurt, and the battles played besides. Health below zero stands for a loss.
    /// </summary>
    public sealed record Row(int Level, int Tries, float Seconds, float Health, int Deaths, int Shots, float HitShare, int Others,
        string Gun, string Causes)
    {
        public static Row Of(int levelId, List<BattleResult> battles)
        {
            var own = battles.FindAll(battle => battle.LevelId == levelId);
            var last = own[^1];
            var (shots, hits) = (own.Sum(battle => battle.Shots), own.Sum(battle => battle.Hits));
            var deaths = battles.Count(battle => battle.DeathCause is not null);
            return new(levelId, own.Count, last.Seconds, last.IsWon ? last.HealthShare : -1, deaths, shots,
                shots == 0 ? 0 : (float)hits / shots, battles.Count - own.Count, last.Gun, string.Join(", ", battles.Select(battle => battle.DeathCause).OfType<string>()));
        }

        /// <summary>The row printed by <see cref="ToString"/>, or null for any other line.</summary>
        public static Row? Parse(string line)
        {
            var (fields, rest) = (line.Split(' ', StringSplitOptions.RemoveEmptyEntries), line.Split(';', 2));
            if (fields.Length < 9 || !int.TryParse(fields[0], out var level)
                || !TimeSpan.TryParseExact(fields[2], @"mm\:ss", null, out var time))
                return null;
            var health = fields[3] == "LOST" ? -1 : float.Parse(fields[3].TrimEnd('%'), CultureInfo.InvariantCulture) / 100;
            var gun = string.Join(' ', rest[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(8));
            return new(level, int.Parse(fields[1]), (float)time.TotalSeconds, health, int.Parse(fields[4]), int.Parse(fields[5]),
                float.Parse(fields[6].TrimEnd('%'), CultureInfo.InvariantCulture) / 100, int.Parse(fields[7]), gun,
                rest.Length > 1 ? rest[1].Trim() : "");
        }

        public override string ToString() =>
            $"{Level,5}  {Tries,5}  {TimeSpan.FromSeconds(Seconds):mm\\:ss}  {(Health < 0 ? "LOST" : $"{Health * 100:F0}%"),6}  "
            + $"{Deaths,6}  {Shots,5}  {HitShare * 100,3:F0}%  {Others,6}  {Gun}; {Causes}";
    }
}
