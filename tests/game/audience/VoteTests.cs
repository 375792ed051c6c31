/*
 * Plays levels with the audience vote and follows its rounds through a real IRC server, a scripted
 * one that drops the connection, offline play and levels without events. The options and the port
 * are set before GoOnAir, which starts the level. After that the tests run the game until the vote
 * reaches a given state, and compare the panel's texts and shares with the level's trigger
 * listeners. Votes arrive either as chat lines or straight through AddCommand.
 */
using System.Net;
using System.Net.Sockets;
using static Quillmoot.Game.Tests.Broadcast;
using State = Quillmoot.Game.Audience.TwitchInteractionController.TwitchInteractionStateE;

namespace Quillmoot.Game.Tests;

public sealed class VoteTests
{
    [IrcFact]
    public void ViewersVoteThroughARealServerAndTheWinnerDrivesUp()
    {
        var game = TestGame.Create();
        using var server = new IrcServer(game.DataFolder, Token);
        // The viewer joins before the game does, so that the game's own JOIN can be heard and
        // waited for.
        using var viewer = server.Join("viewer", "#abc");
        UseChat(server.Port);
        Options.IsTwitchChatEnable = true;
        game.GoOnAir(fixture: null);
        viewer.HearUntil("JOIN :#abc");
        game.RunUntil(() => Vote.CurrentState == State.NewRound);

        // A fire is the one event of this level that nobody brings.
        var row = Vote.ActiveList[1].Name == "#FIRE" ? 2 : 1;
        var winner = Vote.ActiveList[row].Name;
        // Rows count from 0 and votes from 1: for row 1 the texts are "#2", "hello", "#1" and "
        // #2".
        foreach (var text in (string[])[$"#{row + 1}", "hello", "#1", $" #{row + 1}"])
        {
            viewer.Say($"PRIVMSG #abc :{text}");
            // The chat is read outside the game's frames, so the log line is awaited first; the
            // run after it lets the vote take the text in before the next one is sent.
            TestGame.Await(() => game.TimesLogged($"viewer: {text}") == 1);
            game.Run();
        }

        // Three of the four texts count, "hello" does not: one of three gives 33% and two of three
        // give 66%, rounded down. One viewer's repeated votes add up, and a leading space does no
        // harm.
        Assert.Equal(("33%", "66%", $"{Lang.Upper(winner)} #{row + 1}"), (Shares[0], Shares[row], Label($"TwitchActionTitle{row}")));
        // The winner's action leads to the vehicle that brings it, which must not be on the level
        // before the event is activated.
        var action = TriggerController.Instance.TriggerListenerList.Single(listener => listener.Name == winner).ActionType;
        Assert.False(HasArrived());
        game.RunUntil(() => Info == "EVENT ACTIVATED");
        Assert.True(Panel!.RequireChild($"BgActive{row}").ActiveSelf);

        // What the game has to say goes out when the server next speaks.
        viewer.Say("PRIVMSG #abc :gg");
        viewer.HearUntil($"PRIVMSG #abc :EVENT ACTIVATED! {winner}");
        game.RunUntil(HasArrived, withinSeconds: 30);

        GameController.Instance.QuitLevel(AppLoaderMainMenu.AppLoaderAction.No, SceneNames.Cutscene);
        game.RunUntil(() => Scene.Name != SceneNames.DeveloperLevel);
        // Leaving the level has to close the chat connection too, which the viewer sees as a QUIT.
        viewer.HearUntil("QUIT");
        Assert.DoesNotContain(game.LogLines, line => line.Contains("s3cret"));

        bool HasArrived() =>
            NpcVehicleController.Instance.CheckSubStatOnLevel(TriggerActions.CrewOrders[action].Vehicle, NpcVehicleBaseAi.DrivePhaseE.Spawned);
    }

    [GameFact]
    public void RoundsFollowTheChatAndOutliveALostConnection()
    {
        var game = TestGame.Create();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        UseChat(((IPEndPoint)listener.LocalEndpoint).Port);
        game.GoOnAir();
        var chat = GameController.Instance.TwitchIRC!;
        // Has no using, because the test itself drops this connection in the middle of a round.
        var server = ChatPeer.Accept(listener);
        server.HearUntil("USER");
        game.RunUntil(() => Vote.CurrentState == State.NewRound);

        // Nobody votes: the next round follows with no pause.
        game.RunUntil(() => game.TimesLogged("CheckResults") == 1);
        Assert.Equal(State.NewRound, Vote.CurrentState);

        // Rows 2 and 3 get two votes each, and "#4" names no row. The tie goes to the upper row,
        // although "#3" was voted for first.
        Array.ForEach(["#3", "#2", "#2", "#3", "#4"], Vote.AddCommand);
        var tied = Vote.ActiveList[1];
        server.Dispose();
        TestGame.Await(() => !chat.IsConnected);
        // With a dead port the client cannot come back, so the round has to end without a
        // connection.
        UseChat(DeadPort);
        game.RunUntil(() => Vote.CurrentState == State.PlayResults);
        Assert.Equal(tied.Name, Assert.Single(TriggerController.Instance.TriggerListenerList, each => each.IsComplete).Name);
        // A vote during the results changes nothing: four counted votes still give 0%, 50% and
        // 50%.
        Vote.AddCommand("#1");
        Assert.Equal(["0%", "50%", "50%"], Shares);

        game.RunUntil(() => Vote.CurrentState == State.No);
        Assert.Equal("DISCONECTED", Info);

        // The game tries again every five seconds of its own time; it is slowed here so that the reader gets its turn.
        UseChat(((IPEndPoint)listener.LocalEndpoint).Port);
        TestGame.Await(() =>
        {
            game.RunSeconds(1);
            return SpinWait.SpinUntil(() => chat.IsConnected, TimeSpan.FromSeconds(0.5));
        });
        game.RunAwaiting(() => Vote.CurrentState == State.NewRound);
        Assert.Equal("NEW EVENT, VOTE NOW!", Info);
        // The event that won is not offered again in the next round.
        Assert.DoesNotContain(tied, Vote.ActiveList);
    }

    [GameFact]
    public void OfflineEveryRoundHasAWinnerAndOneThatComesAgainHappensAgain()
    {
        var game = TestGame.Create();
        Options.IsTwitchOfflineEnable = true;
        game.GoOnAir();
        // Which row wins is left to chance, so the shares are sorted first: one row has everything
        // and the others nothing.
        Assert.Equal(["0%", "0%", "100%"], Shares.Order());
        // The panel is at the top here; the test below turns that option off and finds it between
        // 0 and 40.
        Assert.All(Panel!.GetAllInChildren<Drawable>(), part => Assert.InRange(part.Bounds.Max.Y, 320, 360));

        var spare = Vote.TemplateList[^1];
        // An id that is not on offer gives its template back, while one that is already in the
        // active list gives null.
        Assert.Equal((spare, null), (TwitchAction.CreateTwitchAction(spare.Id), TwitchAction.CreateTwitchAction(Vote.ActiveList[0].Id)));
        Panel.Require<TwitchInteractionPanel>().ChangeTwitchAction();
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(row => Panel.RequireChild($"TwitchActionTitle{row}").ActiveSelf));

        // Three events that all do the same: every round has to forget the earlier winners, and of four one comes again.
        const TriggerActions.TrigerActionType Action = TriggerActions.TrigerActionType.RunSecurity;
        TriggerController.Clear();
        foreach (var name in (string[])["#A", "#B", "#C"])
            TriggerController.Instance.CreateTriggerListener(name, LevelEvent.Twitch, name, 1, Action, 1);
        // Lets the round that began with the level's own events finish, so that the four rounds
        // below draw from the three new ones.
        game.RunUntil(() => Vote.CurrentState == State.PlayResults);
        for (var round = 0; round < 4; round++)
        {
            game.RunUntil(() => Vote.CurrentState == State.NewRound);
            // The last winner's completion must be undone by the time a new round starts, or the
            // same action could not happen again.
            Assert.False(TriggerController.Instance.IsCompletedActionType(Action));
            game.RunUntil(() => TriggerController.Instance.IsCompletedActionType(Action), withinSeconds: 5);
        }

        GameController.Instance.Destruct();
        game.RunSeconds(8);
        Assert.Null(Panel);
        // One round with the old events and four with the new ones make five. The 8 seconds after
        // Destruct would show a round that went on without its level.
        Assert.Equal(5, game.TimesLogged("CheckResults"));
    }

    /// <summary>
    /// Three cases with no vote: with neither chat nor offline play there is no panel, with chat
    /// alone a level without events shows a notice, and with both switched on that level has no
    /// panel either.
    /// </summary>
    [GameFact]
    public void ALevelWithoutEventsHasNoVote()
    {
        var game = TestGame.Create();
        game.GoOnAir();
        Assert.Null(Panel);

        UseChat(DeadPort);
        Options.IsTwitchPositionTopEnable = false;
        GameController.Instance.Destruct();
        game.GoOnAir(campaign: CampaignLevel.Bus);
        game.RunSeconds(6);
        Assert.Equal(["DISABLED ON THIS LEVEL"], Panel!.GetAllInChildren<TextMesh>().Select(text => text.Text).Distinct());
        Assert.All(Panel.GetAllInChildren<Drawable>(), part => Assert.InRange(part.Bounds.Min.Y, 0, 40));

        (Options.IsTwitchOfflineEnable, Options.IsTwitchChatEnable) = (true, true);
        GameController.Instance.Destruct();
        game.GoOnAir(campaign: CampaignLevel.Bus);
        game.Run();
        Assert.Null(Panel);

        // Nothing was announced: the whole queue is still free.
        Assert.All(Enumerable.Range(0, TwitchIRC.MaxQueuedLines), _ => Assert.True(GameController.Instance.TwitchIRC!.SendMessage("x")));
    }
}
