namespace Quillmoot.Game.Core;

/// <summary>Fills the labels of the "FpsGUI" overlay with frame times, frame rates and memory.</summary>
public sealed class FpsGuiController : Component
{
    private const float Smoothing = 0.1f;
    private const float ShownPerSecond = 1800;
    private const float BytesPerMebibyte = 1024 * 1024;

    private readonly Dictionary<string, WidgetTextLabel> _labels = [];
    private float[] _rates = [];
    private int _nextRate;
    private float _frameSeconds;

    public static FpsGuiController? Instance { get; private set; }

    /// <summary>Shows the smoothed frame time alone, in place of the figures over the last <see cref="FrameRange"/> frames.</summary>
    public bool CurrentFPS { get; set; } = true;

    /// <summary>Whether the memory labels show.</summary>
    public bool Memory { get; set; }

    /// <summary>Whether the lowest and highest frame rates show.</summary>
    public bool FPSMinMax { get; set; }

    /// <summary>Frames over which the figures are taken; the target frame rate, a second of them, once it starts.</summary>
    public int FrameRange { get; set; }

    protected override void OnStart()
    {
        Instance = this;
        FrameRange = Application.TargetFrameRate;
        Bind(shown: true, "FPSAverenge");
        Bind(Memory, "Memory", "MemReserved", "MemAllocated", "MemUnused");
        Bind(FPSMinMax, "FPSLowest", "FPSMax");
        if (!FPSMinMax && _labels["FPSLowest"].GetContainer() is { } lowest)
            _labels["FPSAverenge"].GetContainer()?.LocalPosition = lowest.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (CurrentFPS)
        {
            _frameSeconds = float.Lerp(_frameSeconds, Time.Delta, Smoothing);
            _labels["FPSAverenge"].SetText($"{_frameSeconds * ShownPerSecond:##.0}");
            return;
        }

        FrameRange = Math.Max(FrameRange, 1);
        if (_rates.Length != FrameRange)
            (_rates, _nextRate) = (new float[FrameRange], 0);
        _rates[_nextRate] = 1 / Time.UnscaledDelta;
        _nextRate = (_nextRate + 1) % FrameRange;

        _labels["FPSAverenge"].SetText($"{_rates.Average():##.0}");
        _labels["FPSLowest"].SetText($"{MathF.Min(_rates.Min(), 100):##.0}");
        _labels["FPSMax"].SetText($"{_rates.Max():##.0}");
        if (Memory)
            ShowMemory();
    }

    private void Bind(bool shown, params string[] names)
    {
        foreach (var name in names)
        {
            _labels[name] = new WidgetTextLabel(Scene.Find($"FpsGUI/{name}"));
            _labels[name].SetActive(shown);
        }
    }

    private void ShowMemory()
    {
        var reserved = Environment.WorkingSet / BytesPerMebibyte;
        var allocated = GC.GetTotalMemory(forceFullCollection: false) / BytesPerMebibyte;
        _labels["MemReserved"].SetText($"{reserved:####.00}");
        _labels["MemAllocated"].SetText($"{allocated:####.00}");
        _labels["MemUnused"].SetText($"{reserved - allocated:####.00}");
    }
}
