/*
 * Checks the four lent guns one by one: each needs a model, a body, a row and its sounds, and each
 * lack becomes a finding. The names and paths come from SkillGuns, and the sounds from
 * SoundManager or from the gun's own template, as SoundsOf decides. No lookup stops at a missing
 * part, so one run lists them all.
 */
using static Cordon.Tools.TableCheck;

namespace Cordon.Tools;

/// <summary>The guns that the gun skills lend are in no table, so nothing else would notice one without its model or its sound.</summary>
static class SkillGunCheck
{
    static readonly int[] Lent = [SkillGuns.Ice, SkillGuns.Bomb, SkillGuns.FirstPistol, SkillGuns.SecondPistol];

    public static IEnumerable<string> Run() => Lent.SelectMany(Problems);

    static IEnumerable<string> Problems(int gunId)
    {
        var name = SkillGuns.TemplateName(gunId);
        var gun = Assets.Load<Template>($"GUNS/{name}");
        List<string> problems =
        [
            .. Unless(gun is not null, $"the skill gun {name} has no model"),
            .. Unless(Assets.Load<Template>($"GUNS/GunBody/{name}_GunBody") is not null, $"the skill gun {name} has no body"),
            .. Unless(Assets.Load<GunSheet>(SkillGuns.RowPath(gunId)) is not null, $"the skill gun {name} has no row"),
        ];
        // The model may be null here. For a pistol its clip is then null too, so one missing model
        // gives two findings: no model and no sound shootAudioClip.
        foreach (var (clip, sound) in SoundsOf(gunId, gun?.Prototype.Get<GunProperty>()))
            problems.AddRange(Unless(clip is not null, $"the skill gun {name} has no sound {sound}"));
        return problems;
    }

    /// <summary>
    /// The ice and bomb guns take their clips from the sound manager, so those are checked even
    /// without a model. Each clip travels with its field's name, which the finding prints.
    /// </summary>
    static (AudioClip? Clip, string Name)[] SoundsOf(int gunId, GunProperty? gun)
    {
        var sounds = SoundManager.self;
        return gunId switch
        {
            SkillGuns.Ice => [(sounds.iceSkillAudioClip, nameof(sounds.iceSkillAudioClip))],
            SkillGuns.Bomb =>
            [
                (sounds.boomSkillButtonAudiClip, nameof(sounds.boomSkillButtonAudiClip)),
                (sounds.boomSkillbgAudioClip, nameof(sounds.boomSkillbgAudioClip)),
            ],
            _ => [(gun?.shootAudioClip, nameof(GunProperty.shootAudioClip))],
        };
    }
}
