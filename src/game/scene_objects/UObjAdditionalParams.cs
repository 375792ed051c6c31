namespace Quillmoot.Game.SceneObjects;

/// <summary>On a template's root: values that replace those of the object's class. Empty and zero leave the class's own.</summary>
public sealed class UObjAdditionalParams : Component
{
    /// <summary>The word shown on the status bar when the player can use it.</summary>
    public string StatusBarText { get; set; } = "";

    /// <summary>How far from its point of strike, in units, it kills.</summary>
    public int WeaponRadius { get; set; }

    /// <summary>Fixed steps that a steam vent scalds.</summary>
    public int DelayWeapon { get; set; }

    /// <summary>The name of a sound entry, such as S_GAS.</summary>
    public string WeaponSound { get; set; } = "";

    /// <summary>The name of the sound entry played while it is in use.</summary>
    public string UseActiveSound { get; set; } = "";

    /// <summary>The least and the most fixed steps (1/60 s) of the wait between two plays of a randomly timed animated object.</summary>
    public Vector2 AnimTimePlayRandomRange { get; set; }
}
