namespace Quillmoot.Game.SetPieces;

/// <summary>What a level shows when pest control leaves.</summary>
public static class PestFunc
{
    private static SceneObject? _collectedIn;
    private static List<ParticleSystem> _particles = [];

    /// <summary>Stops the smoke of the clouds that were there when this was first called in the level.</summary>
    public static void TurnOffEmmiter()
    {
        if (!_collectedIn.IsAlive())
        {
            _collectedIn = UObjectsController.GetDynamicContainer();
            _particles = [.. LevelObjects.AcidSmokeTraps
                .Select(cloud => cloud.Child("ParticlesEmitterContainer/psAcidSmoke")?.Get<ParticleSystem>())
                .OfType<ParticleSystem>()];
        }

        foreach (var smoke in _particles)
            smoke.Stop();
    }
}
