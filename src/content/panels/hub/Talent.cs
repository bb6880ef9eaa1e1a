namespace Cordon.Content.Panels;

/// <summary>A talent's place in a tree: what it raises, its picture and its top level.</summary>
sealed record Talent(HeroSkill Skill, string Icon, int Levels);
