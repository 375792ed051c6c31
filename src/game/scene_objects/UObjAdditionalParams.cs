namespace Quillmoot.Game.SceneObjects;

/// <summary>On a template's root: values that replace those of the object's class. Empty and zero leave the class's own.</summary>
public sealed class UObjAdditionalParams : Component
{
    public string StatusBarText { get; set; } = "";
    public int WeaponRadius { get; set; }

    /// <summary>Fixed steps that a steam vent scalds.</summary>
    public int DelayWeapon { get; set; }

    /// <summary>The name of a sound entry, such as S_GAS.</summary>
    public string WeaponSound { get; set; } = "";

    public string UseActiveSound { get; set; } = "";

    /// <summary>The range of the wait between two plays of a randomly timed animated object.</summary>
    public Vector2 AnimTimePlayRandomRange { get; set; }
}
