/*
 * Holds a list of templates against the components, child objects and animation clips that the
 * player's code needs from them. The local function Needs does this for one component at a time.
 * The walking tree and the clips of the input signs are then looked up apart, since they are not
 * parts of a template.
 */
namespace Quillmoot.Dev.Check;

/// <summary>The player's controls, signs and weapon instances find the parts and clips that they ask for by name.</summary>
public sealed class PlayerRule : IContentRule
{
    private const string SignSheet = "Gui/InputSigns";

    private static readonly string[] TouchButtons = ["Shift", "Attack", "Run", "Dance", "PickUp", "Use", "UseItem", "UseMoveable", "Menu"];

    public void Check(Inspection inspection)
    {
        // With no child name the component is sought on the template's root.
        void Needs<T>(string template, string child = "", params string[] clips) where T : class
        {
            var root = inspection.Templates.GetValueOrDefault(template);
            var part = (child.Length == 0 ? root : root?.Child(child))?.Get<T>();
            inspection.Require(part is not null, template, $"it needs a {typeof(T).Name} on '{child}'");
            // A part that was not found is null, and null is not an Animator, so its clips pass. A
            // missing template therefore gives one complaint, not one more for each clip.
            foreach (var clip in clips)
                inspection.Require(part is not Animator animator || animator.HasClip(clip), template, $"it needs the clip {clip}");
        }

        Needs<Camera>("Gui/TouchGUI", "Camera");
        foreach (var button in TouchButtons)
            Needs<TouchButton>("Gui/TouchGUI", $"Panel/{button}");
        Needs<Animator>("Gui/SignArrow", "", "Bottom", "Left", "Right", "Top");
        Needs<Sprite>("Gui/PoliceLights", "Blue");
        Needs<Sprite>("Gui/PoliceLights", "Red");
        Needs<Animator>("Targets/KillerTarget", "Img", "Move", "Set");
        Needs<Animator>("Weapons/ElectricitySlickInst", "", "Hide");
        Needs<Animator>("Weapons/ElectricitySlickInst", "Flash");
        foreach (var grenade in new[] { "Weapons/GrenadeInst", "Weapons/SmokeGrenadeInst" })
        {
            Needs<RigidBody>(grenade);
            Needs<Collider>(grenade);
            Needs<ParticleSystem>(grenade, "psAcidSmoke");
        }

        inspection.Require(inspection.Trees.ContainsKey(TouchController.WalkTreePath), TouchController.WalkTreePath, "the tree is missing");
        foreach (var sign in InputSigns())
            inspection.Require(
                inspection.Content.Load<SpriteSheet>(SignSheet)?.HasClip(sign) == true, SignSheet, $"it needs the clip {sign}");
    }

    /// <summary>
    /// The clip names come from the devices themselves: each method of the interface is invoked on
    /// both, and the text of its result is a name. Invoke passes no arguments, so a method with
    /// parameters, once added to the interface, would make this throw. The last name belongs to
    /// neither device and is added by hand.
    /// </summary>
    private static IEnumerable<string> InputSigns() =>
        new IInputButtonSign[] { new KeyboardButtons(), new XboxGamepadButtons() }
            .SelectMany(device => typeof(IInputButtonSign).GetMethods().Select(query => $"{query.Invoke(device, null)}"))
            .Append(nameof(SignBase.StateAnimationTypeE.MobilePickBodyButton));
}
