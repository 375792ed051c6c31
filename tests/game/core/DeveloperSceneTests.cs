using Quillmoot.Desktop;

namespace Quillmoot.Game.Tests;

public sealed class DeveloperSceneTests
{
    [GameFact]
    public void ControlAimsAndTheDigitsSetOffEvents()
    {
        var game = TestGame.Create();
        game.UseLevel(CampaignLevel.First, "OpenField");
        GameSession.LoadDeveloperScene(LevelManager.Levels.Lvl01);
        game.Run(2);
        SpawnerController.LaunchAllAutoSpawn();
        var (victim, witness, cop) = (game.Extra(12), game.Extra(new Vector2(-40, 20)), game.Extra(200, NpcAiController.NpcAiTypeE.Cop));

        // Aiming stands still, and shows who would be hit and who would see it.
        game.Devices.Keys[Key.LeftControl] = true;
        game.Hold(Key.D, 20);
        Assert.Equal(
            (320, true, false, true), (game.At().X, victim.Status.IsTarget, witness.Status.IsTarget, witness.Status.IsWitnessSign));

        // The hint for a body follows the language. With no save the scene counts as the tutorial, where nobody is carried.
        game.Devices.Keys[Key.LeftControl] = false;
        game.Player.Status.CanCarryBody = true;
        victim.Ai.StoonNpc(1000);
        foreach (var (language, hint) in
            new[] { (Localisator.LocalisationE.Deuche, "KÖRPER AUFHEBEN"), (Localisator.LocalisationE.English, "PICK UP BODY") })
        {
            Localisator.Localisation = language;
            game.RunSeconds(0.5f);
            Assert.Contains(hint, Scene.FindComponents<TextMesh>().Select(label => label.Text));
        }

        game.Press(Key.Digit2);
        game.Press(Key.Digit1);
        game.Press(Key.Backspace);
        Assert.True(cop.Status.IsDead && !victim.Status.IsDead);
        Assert.Equal(["__RunSecurity", "__CallIn House_Outdoor"], game.LogLines.Where(line => line.StartsWith('_')));
    }
}
