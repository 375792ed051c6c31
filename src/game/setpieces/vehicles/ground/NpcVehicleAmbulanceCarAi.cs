/*
 * Swaps in the ambulance's siren and inherits all other behaviour.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The ambulance.</summary>
public sealed class NpcVehicleAmbulanceCarAi : NpcVehicleBaseAi
{
    protected override SoundEntry Siren => Sounds.S_AMBULANCE;
}
