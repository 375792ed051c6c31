namespace Quillmoot.Media.Synth;

/// <summary>Turns made-up syllables into a voice: formants that glide from sound to sound, a tune, and the hiss of consonants.</summary>
/// <param name="throat">Gives the length, the pitch and the character.</param>
internal sealed class Speech(Tone throat, Random dice, SourceLocation at)
{
    private const string Vowels = "aeiouy";
    private const float StressedLength = 1.35f;

    /// <summary>The first three formants of a man, in hertz; how loud the voice is; and the band of any hiss.</summary>
    private static readonly Dictionary<char, Phone> Phones = new()
    {
        ['a'] = new(new(740, 1200, 2500), 1),
        ['e'] = new(new(520, 1800, 2500), 1),
        ['i'] = new(new(320, 2200, 2900), 1),
        ['o'] = new(new(500, 870, 2450), 1),
        ['u'] = new(new(330, 850, 2300), 1),
        ['y'] = new(new(500, 1450, 2450), 0.9f),
        ['m'] = new(new(250, 1000, 2200), 0.45f),
        ['n'] = new(new(250, 1600, 2600), 0.45f),
        ['l'] = new(new(350, 1100, 2800), 0.6f),
        ['r'] = new(new(380, 1150, 1600), 0.6f),
        ['w'] = new(new(290, 640, 2200), 0.55f),
        ['j'] = new(new(270, 2200, 3000), 0.55f),
        ['v'] = new(new(260, 1100, 2200), 0.25f),
        ['b'] = new(new(200, 850, 2200), 0.08f),
        ['d'] = new(new(200, 1700, 2600), 0.08f),
        ['g'] = new(new(200, 1900, 2300), 0.08f),
        ['p'] = new(new(300, 850, 2200), 0, 900, IsBurst: true),
        ['t'] = new(new(300, 1700, 2600), 0, 4200, IsBurst: true),
        ['k'] = new(new(300, 1900, 2300), 0, 2000, IsBurst: true),
        ['s'] = new(new(320, 1500, 2600), 0, 6200),
        ['f'] = new(new(320, 1100, 2200), 0, 3200),
        ['h'] = new(new(600, 1400, 2500), 0, 1400),
    };

    /// <summary>Of the formants: 1 for a man, about 1.17 for a woman, and less than 1 for a beast.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The semitones by which a stressed syllable rises.</summary>
    public float Lilt { get; init; }

    /// <summary>Where the last syllable goes: down for a statement, up for a question.</summary>
    public float EndSemitones { get; init; }
    public float HissDecibels { get; init; }

    /// <summary>The formants of a throat that moves evenly through some sounds.</summary>
    public static Curve[] Glide(string sounds, float length, float size, SourceLocation at) => Formants(
        [.. sounds.DefaultIfEmpty().Select((letter, i) => (i * length / Math.Max(sounds.Length - 1, 1), Find(letter, at).Formants))], size);

    /// <summary>Words of no language, with so many syllables in all. A capital is a stressed vowel.</summary>
    public string Babble(int syllables)
    {
        string Any(string letters) => letters[dice.Next(letters.Length)].ToString();
        var (words, untilStress) = ("", dice.Next(2));
        for (var i = 0; i < Math.Max(syllables, 1); i++)
        {
            var isStressed = untilStress-- == 0;
            untilStress = isStressed ? dice.Next(1, 4) : untilStress;
            words += Any("mmnnnllrwvbddgtksh") + (isStressed ? Any("AAEEOOIU") : Any("yyyeiao"));
            words += dice.Next(5) == 0 ? Any("nnmls") : "";
            words += i % 9 == 8 && syllables - i > 4 ? "," : "";
        }

        return words;
    }

    /// <summary>Fits the words to the length. A comma is a pause.</summary>
    public List<Cue> Say(string words)
    {
        words = words.Replace(" ", "");
        var lastVowel = words.ToLowerInvariant().AsSpan().LastIndexOfAny(Vowels);
        float[] shares = [.. words.Select((letter, i) => Share(letter) * (i == lastVowel ? 1.7f : 1) * (0.8f + 0.4f * dice.NextSingle()))];
        var (unit, now) = (throat.Length / shares.Sum(), 0f);
        List<Cue> cues = [];
        List<(float, Vector3)> shapes = [];
        List<Vector2> levels = [Vector2.Zero], semitones = [];
        foreach (var (i, letter) in words.Index())
        {
            var length = shares[i] * unit;
            var (settled, leaving) = (now + Math.Min(0.3f * length, 0.04f), now + length - Math.Min(0.25f * length, 0.04f));
            var phone = letter == ',' ? Phones['y'] with { Level = 0 } : Find(char.ToLowerInvariant(letter), at);
            var level = phone.Level * (char.IsUpper(letter) ? 1 : 0.72f) * (1 - 0.25f * now / throat.Length);
            shapes.AddRange((settled, phone.Formants), (leaving, phone.Formants));
            levels.AddRange(new Vector2(settled, level), new Vector2(leaving, i == lastVowel ? level / 2 : level));
            if (phone.HissHertz > 0)
                cues.Add(Hiss(phone, now, length));
            if (IsVowel(letter))
            {
                // A phrase sinks as it goes, and each stress lifts it again.
                var height = Lilt * ((char.IsUpper(letter) ? 0.6f : -0.2f) + 0.6f * dice.NextSingle() - 0.6f * now / throat.Length);
                semitones.AddRange(new Vector2(now, height - 0.3f * Lilt), new Vector2(now + length / 2, height));
                if (i == lastVowel)
                    semitones.Add(new Vector2(throat.Length, height + EndSemitones));
            }

            now += length;
        }

        if (lastVowel < 0)
            throw new ContentException(at, $"'{words}' has no vowel");

        var (tune, pitch) = (Curves.Through([.. semitones]), throat.Pitch);
        cues.Add(new Cue(0, throat with
        {
            Pitch = seconds => pitch(seconds) * MathF.Pow(2, tune(seconds) / Notes.Octave),
            Level = Curves.Through([.. levels, new Vector2(now, 0)]),
            Formants = Formants(shapes, Size),
        }, default));
        return cues;
    }

    private static bool IsVowel(char letter) => Vowels.Contains(char.ToLowerInvariant(letter));

    private static float Share(char letter) => letter == ',' ? 2 : !IsVowel(letter) ? 0.6f : char.IsUpper(letter) ? StressedLength : 0.85f;

    private static Phone Find(char letter, SourceLocation at) => Phones.TryGetValue(letter, out var phone)
        ? phone
        : throw new ContentException(at, $"a voice cannot make '{letter}', only {string.Concat(Phones.Keys)}");

    private static Curve[] Formants(List<(float Seconds, Vector3 Hertz)> shapes, float size) =>
    [
        .. Enumerable.Range(0, 3).Select(n => Curves.Through([.. shapes.Select(shape => new Vector2(shape.Seconds, shape.Hertz[n] * size))])),
        Curves.Steady(3500 * size),
        Curves.Steady(4600 * size),
    ];

    private Cue Hiss(Phone phone, float start, float length)
    {
        var hiss = new Tone(Waveform.Noise, length * (phone.IsBurst ? 0.3f : 0.7f), Curves.Steady(0))
        {
            BandPass = Curves.Steady(phone.HissHertz * Size),
            Resonance = 2.5f,
            Attack = phone.IsBurst ? 0.003f : length / 2,
            Release = length * 0.3f,
        };
        return new Cue(start + (phone.IsBurst ? 0.6f * length : 0), hiss, new Send(HissDecibels - 20));
    }

    private readonly record struct Phone(Vector3 Formants, float Level, float HissHertz = 0, bool IsBurst = false);
}
