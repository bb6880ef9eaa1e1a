/*
 * Checks that enemy kinds, their designs and the words in Foe match one to one. The first test
 * feeds DesignCheck a sound set and then a broken one; the second compares the names found by
 * reflection with the designs.
 */
using System.Reflection;
using Cordon.Content.Characters;
using Cordon.Content.Kit;
using Cordon.Tools;

namespace Cordon.Tests;

public class EnemyDesignTests
{
    [Fact]
    public void TheCheckNamesAKindWithNoDesignAndAKindWithTwo()
    {
        Assert.Empty(DesignCheck.Run(EnemyDesign.All));

        // One design is dropped and another doubled, so a single run must report both faults, in
        // this order.
        var broken = EnemyDesign.All.Where(design => design.Kind != EnemyType.警察).Append(new SecondClown());
        Assert.Equal(["EnemyType.警察 has no design", "EnemyType.小丑 has 2 designs: Clown, SecondClown"], DesignCheck.Run(broken));
    }

    [Fact]
    public void EveryKindHasTheWordForItThatItsDesignIsNamedAfter()
    {
        // ToDictionary throws if two words stand for the same kind.
        var words = typeof(Foe).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.FieldType == typeof(Foe))
            .ToDictionary(field => ((Foe)field.GetValue(null)!).Kind, field => field.Name);
        // A kind without a word yields null here, and so fails as a mismatch of names.
        Assert.All(EnemyDesign.Kinds, kind => Assert.Equal(words.GetValueOrDefault(kind), EnemyDesign.Of(kind).Name));
        // Catches the opposite case, a word whose kind has no design.
        Assert.Equal(EnemyDesign.Kinds.Count, words.Count);
    }

    /// <summary>A copied file whose kind was left as it was.</summary>
    sealed class SecondClown : EnemyDesign
    {
        public override EnemyType Kind => EnemyType.小丑;

        public override IEnumerable<Template> Pooled => [];

        protected override Physique Body => new();

        protected override void Dress(Figure figure)
        {
        }

        protected override void Move(ClipSet clips)
        {
        }

        protected override void Build(SceneObject root)
        {
        }
    }
}
