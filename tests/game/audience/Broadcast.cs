using Quillmoot.Desktop;

namespace Quillmoot.Game.Tests;

/// <summary>What the tests of the chat and the vote share.</summary>
public static class Broadcast
{
    public const string Token = "oauth:s3cret";

    /// <summary>Nothing listens here, and no other test can come to.</summary>
    public const int DeadPort = 1;

    public static TwitchInteractionController Vote => TwitchInteractionController.Instance;

    public static GameOptionsController Options => GameOptionsController.Instance;

    public static SceneObject? Panel => Scene.Find(nameof(TwitchInteractionPanel));

    public static string Info => Label("TwitchInfo");

    public static string[] Shares => [.. Enumerable.Range(0, 3).Select(row => Label($"TwitchActionProgress{row}"))];

    public static string Label(string child) => Panel!.RequireChild($"{child}/Label").Require<TextMesh>().Text;

    /// <summary>Switches the chat on, for the streamer "abc" and a server on loopback.</summary>
    public static void UseChat(int port)
    {
        Options.LoadGameOptions();
        (Options.IsTwitchEnable, Options.TwitchOauth, Options.TwitchNickName) = (true, $" {Token} ", " Abc ");
        Settings.Set(TwitchIRC.ServerSetting, "127.0.0.1");
        Settings.Set(TwitchIRC.PortSetting, port);
    }

    /// <summary>Starts the developer's scene, which is outside touch mode, with rounds of four seconds and pauses of three.</summary>
    public static void GoOnAir(this TestGame game, string? fixture = "OpenField", int campaign = CampaignLevel.First)
    {
        Options.LoadGameOptions();
        Options.SetTwitchVoteDuration("00:04");
        Options.SetTwitchPauseDuration("00:03");
        Menus.Save.CurrentLevelNum = campaign;
        if (fixture is not null)
            game.UseLevel(CampaignLevel.First, fixture);
        GameSession.LoadDeveloperScene(LevelManager.Levels.Lvl01);
        game.Run(2);
        SpawnerController.LaunchAllAutoSpawn();
    }
}
