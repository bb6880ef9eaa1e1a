namespace Cordon.Content.Sounds;

/// <summary>A piece that loops: sections of four bars over one round of chords, in which lines come and go.</summary>
/// <param name="Name">The clip's name.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Key">The lowest keynote, in semitones with middle C at 60.</param>
/// <param name="Scale">Semitones above the keynote.</param>
/// <param name="Chords">The degree that each bar's chord stands on.</param>
/// <param name="Lines">All with the same number of sections.</param>
public sealed record Song(string Name, float Tempo, int Key, int[] Scale, int[] Chords, Line[] Lines)
{
    const int BarsInSection = 4;
    const float RingSeconds = 6;
    const float Loudness = .32f;
    const float SoftHit = .45f;
    const float HeldShare = .92f;
    const float HallSeconds = 2.4f;

    static readonly float[] HallSizes = [1, 1.13f];

    public int BeatsInBar { get; init; } = 4;

    float Beat => 60 / Tempo;
    int BeatsInSection => BarsInSection * BeatsInBar;
    float Seconds => Lines[0].Sections.Length * BeatsInSection * Beat;

    public AudioClip ToClip() => new(Name, Seconds, Perform, channels: 2);

    // Kept in sixteen bits from the start: a whole piece in full would be another twenty megabytes or so of workings, left as
    // a hole among the large objects once it is done.
    short[] Perform()
    {
        var stereo = new short[2 * Wave.Count(Seconds)];
        // A minute of sound is ten megabytes, so the same two tracks serve both sides in turn.
        Wave hall = new(Seconds + RingSeconds), track = new(hall.Seconds);
        var notes = Play().ToList();
        for (var side = 0; side < 2; side++)
        {
            Mix(track, notes, line => line.Space).High(180).Echo(Beat * .75f, .38f).Reflect(hall, HallSeconds, HallSizes[side]);
            Mix(track, notes, line => MathF.Sqrt(1 + line.Pan * (2 * side - 1))).Add(hall).High(32).Fold(Seconds).Drive(1.3f)
                .Peak(Loudness);
            for (var i = 0; i < stereo.Length / 2; i++)
                stereo[2 * i + side] = AudioClip.ToStored(track.Samples[i]);
        }
        return stereo;
    }

    static Wave Mix(Wave track, List<(Line Line, Wave Sound, float At, float Force)> notes, Func<Line, float> share)
    {
        track.Gain(0);
        foreach (var (line, sound, at, force) in notes.Where(note => share(note.Line) > 0))
            track.Add(sound, line.Gain * force * share(line), at);
        return track;
    }

    IEnumerable<(Line Line, Wave Sound, float At, float Force)> Play()
    {
        foreach (var line in Lines)
        {
            Dictionary<(int, int), Wave> played = [];
            foreach (var (beat, note, steps, force) in Notes(line))
            {
                if (!played.TryGetValue((note, steps), out var wave))
                    played[(note, steps)] = wave = line.Instrument(Foley.Pitch(note), steps * Beat / line.StepsPerBeat * HeldShare);
                yield return (line, wave, beat * Beat, force);
            }
        }
    }

    IEnumerable<(float Beat, int Note, int Steps, float Force)> Notes(Line line)
    {
        var steps = line.Steps.Replace(" ", "");
        var stepsInSection = (int)MathF.Round(BeatsInSection * line.StepsPerBeat);
        for (var step = 0; step < stepsInSection * line.Sections.Length; step++)
        {
            var sign = steps[step % steps.Length];
            if (sign is '.' or '-' || line.Sections[step / stepsInSection] == '.')
                continue;
            var beat = step / line.StepsPerBeat;
            var held = 1 + steps.Skip(step % steps.Length + 1).TakeWhile(next => next == '-').Count();
            var chord = line.IsMelody ? 0 : Chords[(int)(beat / BeatsInBar + .001f) % Chords.Length];
            var degree = char.IsAsciiHexDigit(sign) ? chord + Convert.ToInt32($"{sign}", 16) : 0;
            var force = (sign == 'o' ? SoftHit : 1) * (.86f + .14f * Noise.Hash(step, line.Octave));
            for (var voice = 0; voice < (line.IsChord ? 3 : 1); voice++)
                yield return (beat, NoteOf(degree + 2 * voice) + 12 * line.Octave, held, force);
        }
    }

    int NoteOf(int degree)
    {
        var octave = (int)MathF.Floor((float)degree / Scale.Length);
        return Key + 12 * octave + Scale[degree - octave * Scale.Length];
    }
}
