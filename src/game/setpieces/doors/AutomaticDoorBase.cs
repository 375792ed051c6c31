/*
 * Holds the rules of a door, while subclasses supply the movement. Init hooks OpenDoor and
 * CloseDoor to the lists for somebody and nobody being near, and a repeating timer runs the
 * search. Both methods do nothing on a locked door or one already in the wanted state, which they
 * read from IsOpen, so a subclass has to keep that true to what its door does.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A door that stands open while anybody living is near. Shut, it blocks sight; locked, also the way.</summary>
public abstract class AutomaticDoorBase : UObjectBase
{
    private const float SensorRadius = 20;
    private const float OpeningHeardWithin = 120;
    private const float ClosingHeardWithin = 100;

    public bool IsOpen { get; protected set; }

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ActivationRadius = SensorRadius;
        BoxcolliderComp?.Enabled = true;
        ShowOnly(Normal);
        OnLiveNearbyList.Add(OpenDoor);
        OnNoLiveNearbyList.Add(CloseDoor);
        AddTimer(RefreshRateSearch, SearchAnyLiveInRange, oneShot: false);
    }

    public void OpenDoor()
    {
        if (IsOpen || IsLocked)
            return;

        PlayIfPlayerWithin(OpeningHeardWithin, Sounds.S_DOOR_OPEN);
        // The way is free from the start of the movement, not from its end; CloseDoor likewise
        // blocks it at once.
        BoxcolliderComp?.Enabled = false;
        OpenProcess();
    }

    public void CloseDoor()
    {
        if (!IsOpen || IsLocked)
            return;

        PlayIfPlayerWithin(ClosingHeardWithin, Sounds.S_DOOR_CLOSED);
        BoxcolliderComp?.Enabled = true;
        CloseProcess();
    }

    public void LockDoor(bool act)
    {
        // Closing comes before SetLocked, because CloseDoor ignores a locked door.
        if (act)
            CloseDoor();
        Owner.Child("Locked")?.SetActive(act);
        SetLocked(act);
        Owner.Layer = act ? Layers.Wall : Layers.Curtain;
    }

    /// <summary>Must end by setting <see cref="IsOpen"/>.</summary>
    protected abstract void OpenProcess();

    /// <summary>Must end by clearing <see cref="IsOpen"/>.</summary>
    protected abstract void CloseProcess();

    private void PlayIfPlayerWithin(float distance, SoundEntry sound)
    {
        if (Player is { } player && Vector3.Distance(player.Clip.Position, Owner.Position) < distance)
            sound.Play();
    }
}
