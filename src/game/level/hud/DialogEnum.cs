namespace Quillmoot.Game.Level;

/// <summary>Phrases by occasion: small talk, and an admirer before, on and after catching up.</summary>
public static class DialogEnum
{
    public enum Common { No, Random, Hi, HowAreYou, WhatsNew }

    public enum AdmirerBefore { No, Random, IMissYou, WaitForMe, Why, OhNo }

    public enum AdmirerReach { No, Random, IGotYou, YouAreFast, Why, OhNo }

    public enum AdmirerAfter { No, Random, Enough, IAmSickOfYou, IAmLeaving, IAmSoTired }
}
