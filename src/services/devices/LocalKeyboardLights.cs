namespace Quillmoot.Services;

/// <summary>One light that exists only in memory.</summary>
public sealed class LocalKeyboardLights(bool isPresent = true) : IKeyboardLights
{
    private uint? _prepared;

    /// <summary>None while the system has the light.</summary>
    public uint? Shown { get; private set; }

    public bool Initialize() => isPresent;

    public void Light(uint locationMask, uint color) => _prepared = color;

    public void Reset() => _prepared = null;

    public void Update() => Shown = _prepared;
}
