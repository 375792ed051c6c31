/*
 * Describes each kind of sign once, in a static table that the sign code looks up by type.
 * Describe starts from a plain sign and adds the placement, colour, bar or emitter its type needs
 * through the small Upper, Lower and Bar helpers. Each helper returns a changed copy, so the
 * shared entries stay as they were built. The order of the enum matters twice: it is the index
 * into the table and the default priority.
 */
namespace Quillmoot.Game.Npc;

/// <summary>One kind of sign over a character: where it goes, how it is drawn and how much it matters.</summary>
public sealed record SignBase(SignBase.StateAnimationTypeE Type)
{
    /// <summary>The signs, by the names of their clips. A lower value wins the slot.</summary>
    public enum StateAnimationTypeE
    {
        XboxAttackButton, KeyboardAttackButton, KeyboardPickBodyButton, MobilePickBodyButton, SprintBar, Handcuffs, Phone, SuspensionBar,
        WaterBubble, Stun, Poisoned, Achtung, Target, Attention, Attention2, StarsRolling, XboxUseGoButton, XboxDanceButton,
        XboxUseHandItemButton, XboxAimButton, XboxAdvanceButton, Question, Terrifying, Siren, KeyboardUseGoButton, KeyboardDanceButton,
        KeyboardUseHandItemButton, KeyboardAimButton, InLove, XboxRBButton, Blind, Massacre,

        /// <summary>The pick-up button's picture alone, after a tap: a player who taps is shown no key.</summary>
        TouchPickBodyButton,
    }

    public enum AliginPositionE { Upper, Lower }

    public enum SignClipTypeE { AnimatorSign, SlicedSign, Textsign }

    public enum SignEmmiterTypeE { No, Siren, MaxSusp }

    /// <summary>
    /// A full bar of 100 percent is 14 units wide and a half-full one 7.
    /// </summary>
    public const float BarWidthPerPercent = 0.14f;

    /// <summary>
    /// Enum.GetValues returns the values in ascending order, and they run from 0 without gaps, so
    /// each sign lands at the index equal to its type. Giving a member an explicit value that
    /// leaves a gap would break GetSignByTid.
    /// </summary>
    private static readonly SignBase[] Table = [.. Enum.GetValues<StateAnimationTypeE>().Select(type => Describe(new SignBase(type)))];

    public string Name { get; } = Type.ToString();
    /// <summary>
    /// Taken from the enum's order, so moving a member changes which sign wins a slot. Handcuffs at
    /// 5, for instance, beats Phone at 6.
    /// </summary>
    public int Priority { get; init; } = (int)Type;
    public AliginPositionE AliginPosType { get; init; }
    public Vector2 PositionModification { get; init; }
    public Color SignColor { get; init; } = Color.White;
    public string TextSign { get; init; } = "";
    public SignClipTypeE SignContainerType { get; init; }
    public SignEmmiterTypeE SignEmmiterType { get; init; }

    public static SignBase GetSignByTid(StateAnimationTypeE type) => Table[(int)type];

    /// <summary>
    /// Types not listed keep the defaults: upper slot, no offset, white, drawn by the animator, no
    /// emitter. The use and advance buttons are given priority 0 to put them ahead of nearly
    /// everything, and the touch picture takes the pick-up button's priority of 3 in place of its
    /// own late position.
    /// </summary>
    private static SignBase Describe(SignBase sign) => sign.Type switch
    {
        StateAnimationTypeE.XboxAttackButton or StateAnimationTypeE.KeyboardAttackButton or StateAnimationTypeE.Phone => sign.Upper(-1, 7),
        StateAnimationTypeE.XboxUseGoButton or StateAnimationTypeE.XboxAdvanceButton or StateAnimationTypeE.KeyboardUseGoButton =>
            sign.Upper(-1, -15) with { Priority = 0 },
        StateAnimationTypeE.Handcuffs => sign.Upper(-2, 2),
        StateAnimationTypeE.WaterBubble => sign.Upper(-15, -15),
        StateAnimationTypeE.Stun => sign.Upper(-2, -20),
        StateAnimationTypeE.Question => sign.Upper(-1, 10),
        StateAnimationTypeE.Terrifying => sign.Upper(-1, 6),
        StateAnimationTypeE.Siren => sign.Upper(-5, -25) with { SignEmmiterType = SignEmmiterTypeE.Siren },
        StateAnimationTypeE.Target => sign.Lower(-1, -20) with { SignColor = new Color(1, 0, 0, 1) },
        StateAnimationTypeE.Attention2 => sign.Lower(0, 0),
        StateAnimationTypeE.SprintBar => sign.Lower(-7, 10).Bar(new Color(0, 1, 0, 1)),
        StateAnimationTypeE.Massacre => sign.Lower(-7, 10).Bar(new Color(1, 0.92f, 0.016f, 1)),
        StateAnimationTypeE.TouchPickBodyButton => sign with { Priority = (int)StateAnimationTypeE.MobilePickBodyButton },
        StateAnimationTypeE.SuspensionBar => sign.Upper(-7, 3).Bar(Color.White) with { SignEmmiterType = SignEmmiterTypeE.MaxSusp },
        _ => sign,
    };

    /// <summary>
    /// Sets only the offset and relies on Upper being the default placement. Lower calls it for the
    /// offset and then changes the placement.
    /// </summary>
    private SignBase Upper(float x, float y) => this with { PositionModification = new Vector2(x, y) };

    private SignBase Lower(float x, float y) => Upper(x, y) with { AliginPosType = AliginPositionE.Lower };

    /// <summary>
    /// Keeps the placement and offset already chosen, so it can follow either Upper or Lower.
    /// </summary>
    private SignBase Bar(Color color) => this with { SignContainerType = SignClipTypeE.SlicedSign, SignColor = color };
}
