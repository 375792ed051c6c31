namespace Quillmoot.Services;

/// <summary>The coloured lights of a keyboard or a case.</summary>
public interface IKeyboardLights
{
    /// <summary>False when there are no lights to drive.</summary>
    bool Initialize();

    /// <summary>Prepares a colour (brightness, red, green, blue, from the high byte down) for the lights in the mask.</summary>
    void Light(uint locationMask, uint color);

    /// <summary>Prepares to hand the lights back to the system.</summary>
    void Reset();

    /// <summary>Shows what has been prepared.</summary>
    void Update();
}
