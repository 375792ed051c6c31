namespace Quillmoot.Game.SceneObjects;

/// <summary>What all traps share: the watch for a victim, and the fright of those who see the kill.</summary>
public abstract class TrapBase : UObjectBase
{
    protected const string MarObjectText = "mar object";

    protected TrapBase() => SearchMask = LayerMasks.Sight;

    /// <summary>Starts scanning for the living. <paramref name="spring"/> is registered once, however often the trap is set.</summary>
    protected void WatchFor(Action scan, Action spring)
    {
        if (OnLiveNearbyList.Count == 0)
            OnLiveNearbyList.Add(spring);
        AddTimer(RefreshRateSearch, scan, oneShot: false);
    }

    /// <summary>Sends the guests within the radius fleeing from the crime.</summary>
    protected void ScareWitnesses(int radius) => LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE.RunAwayFromCrimeBeh, radius);
}
