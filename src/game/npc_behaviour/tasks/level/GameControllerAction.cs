/*
 * Looks Act up in a static table when the task starts and calls that entry once. It reads none of
 * the tree's lists, so the number of characters in them makes no difference.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Ends the level with a message, or sets off one of its effects.</summary>
public sealed class GameControllerAction : ConditionTask
{
    public enum ActionE
    {
        ShowBustedMessages, ShowScoreMessages, ShowScreenRainbowFlash, CheckAmbulance, ShowScreenRedFlash, MakeCashScattered, ThiefsGoOut,
        PestControlGoOut,
    }

    /// <summary>
    /// The lambdas read GameController.Instance when they are called, so building the table does
    /// not need a controller.
    /// </summary>
    private static readonly Dictionary<ActionE, Action> Actions = new()
    {
        [ActionE.ShowBustedMessages] = () => GameController.Instance.ShowMessage(GameController.ShowMessageE.Busted),
        [ActionE.ShowScoreMessages] = () => GameController.Instance.ShowMessage(GameController.ShowMessageE.Score),
        [ActionE.ShowScreenRainbowFlash] = () => GameController.Instance.ActivateScreenRainbow(),
        [ActionE.CheckAmbulance] = () => GameController.Instance.CheckAmbulance(),
        [ActionE.ShowScreenRedFlash] = () => GameController.Instance.ActivateRedFlash(),
        [ActionE.MakeCashScattered] = ThiefFunc.CashScattered,
        [ActionE.ThiefsGoOut] = ThiefFunc.ThiefGoOut,
        [ActionE.PestControlGoOut] = PestFunc.TurnOffEmmiter,
    };

    /// <summary>What the level does.</summary>
    [MainField]
    public ActionE Act { get; set; } = ActionE.ShowScoreMessages;

    /// <summary>
    /// The indexer throws for a missing key, so a new ActionE value needs its own entry in the
    /// table.
    /// </summary>
    protected override void OnStart() => Actions[Act]();
}
