namespace Quillmoot.Game.SceneObjects;

/// <summary>A throw-in trap that burns its victim: he screams, those who see it flee, and a clip plays before the used look.</summary>
public abstract class FirePit : ThrowInTrap
{
    protected const int PitRadius = 20;
    protected const string PushIntoFireText = "push man into the fire";

    private const int WitnessRadius = 40;

    protected override void OnVictim(NpcBase victim)
    {
        victim.GetBurningVictimScream().Play();
        SendWitnessesAway();
    }

    protected virtual void SendWitnessesAway() => ScareWitnesses(WitnessRadius);

    protected override void LaunchAnimation() => PlayInProgress(Disarm);

    protected virtual void Disarm()
    {
        ShowOnly(Used);
        ShowFlames(false);
    }

    protected void ShowFlames(bool shown) => Owner.Child("ParticlesEmitter")?.SetActive(shown);
}
