/*
 * Plays out what follows a killing: somebody notices, a call or report brings a cop, and the cop
 * arrests, gives up or is stopped. Tests place a few characters at chosen points, kill through
 * game.Stab or begin with a ready corpse, and then wait with RunUntil for signs, tree names, clips
 * and status flags to change. The positions are part of each scenario, because distance, walls and
 * facing decide who sees what. The order of set-up matters as well, since characters may react as
 * soon as frames run.
 */
namespace Quillmoot.Game.Tests;

/// <summary>From a kill to its consequences, through the real game.</summary>
public sealed class PoliceTests
{
    /// <summary>
    /// Asked anew at each use, so the escape test can see it locked before every round and open
    /// after the last.
    /// </summary>
    private static bool IsGirlUnlocked => EnterPointMainMenu.DeviceAchievementController.IsOpenCharacter(NpcStatusData.PlayerTypeE.Girl);

    [GameFact]
    public void ASeenKillLeadsToACallAChaseAndAnArrest()
    {
        var game = TestGame.Start("Precinct");
        // She stands 50 away from the victim, by 30 across and 40 up, close enough to see the
        // stabbing.
        var witness = Cast.Add(290, 180, "ChikDiva");
        var victim = Cast.Add(320, 220);
        game.Stab(victim);

        game.RunUntil(() => witness.Sign() == "Phone", withinSeconds: 1);
        Assert.True(witness.Comps.RayToDeadBody!.Owner.ActiveSelf);
        // Either scream will do, since the test does not settle which one is played.
        Assert.True(ObjectKit.IsHeard(Sounds.S_WOMAN_SCREAM_1) || ObjectKit.IsHeard(Sounds.S_WOMAN_SCREAM_3), "the witness never screamed");
        game.RunUntil(() => victim.Sign() == "Siren", withinSeconds: 1);
        game.RunUntil(() => witness.IsPlaying(NpcBase.AnimationTypeE.Stand2));
        Assert.InRange(witness.DistanceTo(440, 300), 0, 4);
        // The call has only just ended at the phone, and nobody may be marked for arrest before
        // that.
        Assert.Null(GameController.Instance.PoliceArrestNpc);

        game.RunUntil(() => game.Player.Sign() == "Handcuffs");
        game.RunUntil(() => NpcController.GetCop()?.TreeName() == "ArrestTargetBeh");
        var cop = NpcController.GetCop()!;
        // CarryingNpc on the player names the one who carries him, so this is the moment he is on
        // the cop's shoulders.
        game.RunUntil(() => game.Player.Status.CarryingNpc == cop, withinSeconds: 15);
        Assert.False(GameController.Instance.PlayerCanControll);

        // Nor does another cop's death let him walk off this one's shoulders.
        Cast.Add(40, 40, "Cop", type: NpcAiController.NpcAiTypeE.Cop).Kill();
        Assert.False(GameController.Instance.PlayerCanControll);

        // An arrested player cannot win, even if everybody else now dies.
        witness.Kill();
        // With the witness and the Dj dead no guest is left, which would otherwise be a win; the
        // outcome must still be Busted. The single call shows that these later deaths brought no
        // second one.
        game.Npc("Dj").Kill();
        game.RunUntil(() => game.Outcome != Outcome.Running);
        Assert.Equal((Outcome.Busted, 1), (game.Outcome, game.CrowdWatch.PoliceCalls));
        game.RunUntil(() => cop.IsDestructed, withinSeconds: 20);
    }

    [GameFact]
    public void AnUnseenKillIsInvestigatedAndTheCopLeavesWithoutThePlayer()
    {
        var game = TestGame.Start("Precinct");
        var victim = Cast.Add(320, 220);
        game.Stab(victim);
        TestGame.Place(game.Player, new Vector2(40, 320));
        // Added only after the stabbing and after the player has been moved away, so this guest
        // finds a body but no killer beside it.
        Cast.Add(270, 220);

        game.RunUntil(() => NpcController.GetCop() is not null, withinSeconds: 20);
        var cop = NpcController.GetCop()!;
        game.RunUntil(() => victim.Status.IsCovered, withinSeconds: 20);
        // The cop comes right up to the body to cover it, which a 14 radius allows for.
        Assert.InRange(cop.DistanceTo(320, 220), 0, 14);
        game.RunUntil(() => cop.IsDestructed, withinSeconds: 20);
        Assert.Equal((Outcome.Running, false), (game.Outcome, game.Player.Status.IsHandcuffs));
    }

    [GameFact(Long = true)]
    public void WhoeverStandsOverTheBodyIsBlamedAndTakenAway()
    {
        var game = TestGame.Start("Precinct");
        TestGame.Place(game.Player, new Vector2(40, 320));
        Cast.Corpse(320, 220);
        // He stands about 21 from the corpse, much nearer than the finder or the player, and so
        // takes the blame.
        var scapegoat = Cast.Add(335, 235, "Punk", "Perform");
        Cast.Add(270, 220);
        // Counted with everybody in place, so that the final count may drop by the scapegoat and
        // nobody else.
        var before = NpcController.GetLiveKillableNpcCount();

        game.RunUntil(() => scapegoat.Status.IsHandcuffs, withinSeconds: 15);

        // A fright as the cop closes in, or the body in plain view, must not send him running off the cop's shoulders.
        game.RunUntil(() => NpcController.GetCop()?.IsPlaying(NpcBase.AnimationTypeE.Arrest) == true, withinSeconds: 20);
        scapegoat.Switch(BehaviourController.TreeBehE.ChaseTestBeh);
        game.RunUntil(() => scapegoat.Status.CarryingNpc is not null);
        // Lets him notice the corpse while he is carried; he must stay in the picked-up clip and
        // follow nothing.
        scapegoat.Status.CanSearchBodies = true;
        game.RunSeconds(1.5f);
        Assert.Equal(("PickedLoop", null), (scapegoat.Animator.ClipName, scapegoat.Follower.Target));
        game.RunUntil(() => scapegoat.IsDestructed, withinSeconds: 40);
        Assert.Equal(before - 1, NpcController.GetLiveKillableNpcCount());
        Assert.Null(GameController.Instance.PoliceArrestNpc);
    }

    [GameFact]
    public void NobodyFindsABodyThatIsHiddenBehindAWallOrBehindTheirBack()
    {
        var game = TestGame.Start("Precinct");
        var hidden = Cast.Corpse(100, 300);
        game.PickUp(hidden);
        game.Player.Ai.LieDownBodyAndHide(hidden);
        // The body must be out of sight before the player leaves, or the hiding would be cut off
        // halfway.
        game.RunUntil(() => !hidden.Clip.ActiveSelf);
        TestGame.Place(game.Player, new Vector2(40, 100));
        Cast.Corpse(420, 300);
        Cast.Corpse(200, 150);
        // One guest for each body, 30 or 40 away from it: the first body is hidden, the second is
        // behind a wall and the third is behind the guest's back. Nearness alone must not be
        // enough.
        NpcBase[] guests = [Cast.Add(70, 300), Cast.Add(380, 300), Cast.Add(230, 150)];

        game.RunSeconds(5);
        Assert.All(guests, guest => Assert.Equal("Bystander", guest.TreeName()));

        // A dancer sees all round.
        guests[2].LaunchAnimation(NpcBase.AnimationTypeE.Dance);
        game.RunUntil(() => guests[2].Status.IsCallingCops, withinSeconds: 1);
    }

    [GameFact]
    public void AWitnessCanBeRunDownOnFootAndThenMakesNoCall()
    {
        var game = TestGame.Start("Precinct");
        var witness = Cast.Add(290, 180, "ChikDiva");
        var victim = Cast.Add(320, 220);
        game.Stab(victim);
        game.RunUntil(() => witness.Status.IsCallingCops);

        // Round the end of the wall and up to the phone, at a walk.
        foreach (var (key, frames) in new[] { (Key.S, 50), (Key.D, 180), (Key.W, 168) })
            game.Hold(key, frames);

        // Checked just before the attack, so that it is the kill and not the end of the call that
        // stops the police.
        Assert.True(witness.Status.IsCallingCops);
        game.Press(Key.E);
        game.RunUntil(() => witness.Status.IsDead, withinSeconds: 1);
        // Long enough for a call that survived its caller to bring a cop.
        game.RunSeconds(15);
        Assert.Equal((0, null, false), (game.CrowdWatch.PoliceCalls, NpcController.GetCop(), victim.Status.IsReportedToCops));
    }

    [GameFact]
    public void ACopCanBeOutrunAndFiveEscapesUnlockTheGirl()
    {
        var game = TestGame.Start("Block");
        var caller = Cast.Add(620, 340);
        (Key Key, int Frames)[] lap = [(Key.A, 110), (Key.W, 380), (Key.D, 840)];
        // The chase grows by 300 with each escape and is held at 1200: 450, 750, 1050, and then
        // 1200 where 1350 would follow.
        foreach (var (escapes, chaseSteps) in new[] { (1, 450), (2, 750), (3, 1050), (4, 1200), (5, 1200) })
        {
            Assert.False(IsGirlUnlocked);
            TestGame.Place(game.Player, new Vector2(120, 65));
            // There is no body in this test; the caller is told who the killer is and made to call
            // directly.
            caller.Status.SpotedKiller = game.Player;
            caller.Ai.CallCopAct();
            game.RunUntil(() => NpcController.GetCop() is not null);
            var cop = NpcController.GetCop()!;
            Assert.Equal(chaseSteps, GameController.Instance.CopMaxChaseTimer);

            // A start of 200, and then a plain walk round the block.
            foreach (var (key, frames) in lap)
                game.Hold(key, frames);

            game.RunUntil(() => cop.IsDestructed, withinSeconds: 30);
            game.RunSeconds(8);
            // Each escape adds 100 to a running score, so the fifth expects 500.
            Assert.Equal(
                (Outcome.Running, escapes * 100, false), (game.Outcome, GameController.Instance.ScoreEscape, game.Player.Status.IsHandcuffs));
        }

        Assert.True(IsGirlUnlocked);
    }

    [GameFact]
    public void ASecondWitnessTellsTheCopAndATrappedCopSetsThePlayerFree()
    {
        var game = TestGame.Start("Precinct");
        // A cop already in the level gives the witness somebody to run to, so the arrest happens
        // with no phone call at all.
        var cop = Cast.Add(500, 100, "Cop", type: NpcAiController.NpcAiTypeE.Cop);
        var witness = Cast.Add(290, 180);
        game.Stab(Cast.Add(320, 220));

        game.RunUntil(() => witness.TreeName() == "RuntoReportForCop");
        game.RunUntil(() => game.Player.Status.IsHandcuffs);
        game.RunUntil(() => !GameController.Instance.PlayerCanControll);
        // Control and handcuffs are checked with no frame in between, so the kill itself has to
        // release the player.
        cop.Kill();

        Assert.Equal((true, false, 0), (GameController.Instance.PlayerCanControll, game.Player.Status.IsHandcuffs, game.CrowdWatch.PoliceCalls));
    }

    [GameFact]
    public void ACopLuredUnderATrapDiesAndTheChaseIsOver()
    {
        var stage = new ObjectStage();
        var logs = ObjectStage.Put("Traps/Logs");
        ObjectStage.Stand(stage.Player, new Vector2(-20, 0));
        var cop = Cast.Add(600, 180, "Cop", type: NpcAiController.NpcAiTypeE.Cop);
        // Makes the player the target without any crime, so only the chase and the trap are under
        // test.
        NpcController.ChangeCopCurrTarget(stage.Player);
        stage.Game.RunUntil(() => cop.TreeName() == "ArrestTargetBeh");

        // He runs straight at the player, and so under the logs.
        stage.Game.RunUntil(() => logs.IsPlayerInRange && cop.DistanceTo(362, 180) < 12, withinSeconds: 10);
        stage.Game.Press(Key.Space);
        stage.Game.RunUntil(() => cop.Status.IsDead, withinSeconds: 3);
        stage.Game.RunSeconds(3);
        Assert.Equal(
            (Outcome.Running, false, true),
            (stage.Game.Outcome, stage.Player.Status.IsHandcuffs, GameController.Instance.PlayerCanControll));
    }

    [GameFact]
    public void AnArrestOutlastsOtherCopsLeavingAndOneKeyPressRestartsFromIt()
    {
        var game = TestGame.Start("Precinct");
        NpcBase Cop(float x) => Cast.Add(x, 180, "Cop", type: NpcAiController.NpcAiTypeE.Cop);
        var (player, chaser, colleague, fallen) = (game.Player, Cop(280), Cop(40), Cop(600));
        // One cop is dead and another alive when they are removed, before and during the arrest.
        // Neither removal may release the player from the chaser.
        fallen.Kill();
        NpcController.ChangeCopCurrTarget(player);
        NpcController.DestructNpc(fallen);
        game.RunUntil(() => !GameController.Instance.PlayerCanControll);
        NpcController.DestructNpc(colleague);
        game.RunUntil(() => player.Status.CarryingNpc == chaser && player.IsPlaying(NpcBase.AnimationTypeE.PickedLoop));

        game.Run(7);
        game.Press(Key.Return);
        // A new player object is the sign that the level has started again, after one press only.
        game.RunUntil(() => game.Player != player, withinSeconds: 1);
    }

    [GameFact]
    public void TheNinjaIsReportedOnSightAndSpareClothesCallTheCopOff()
    {
        var game = TestGame.Start("Precinct", character: NpcStatusData.PlayerTypeE.Ninja);
        var witness = Cast.Add(270, 180);
        game.RunUntil(() => NpcController.GetCop()?.TreeName() == "ArrestTargetBeh", withinSeconds: 20);
        // The witness goes so that he cannot report the player again once the clothes have
        // changed.
        NpcController.DestructNpc(witness);
        var cop = NpcController.GetCop()!;

        StatusEffectController.AddUnique(game.Player, StatusEffectData.EffectTidE.AvoidArrest);
        game.RunUntil(() => cop.IsDestructed, withinSeconds: 20);
        Assert.Equal((Outcome.Running, "saNinja2NewClothes"), (game.Outcome, game.Player.Animator.Library?.Name));
    }

    [GameFact]
    public void MedicsComeForAPileOfBodiesAndTakeThemAway()
    {
        var game = TestGame.Start("Precinct");
        TestGame.Place(game.Player, new Vector2(40, 320));
        // The bodies lie 12 apart from 150 to 198, and the guest is level with the middle one at
        // 174, 50 to the side.
        var bodies = Enumerable.Range(0, 5).Select(i => Cast.Corpse(250, 150 + i * 12)).ToList();
        Cast.Add(200, 174);

        game.RunUntil(() => NpcController.GetSpecList(NpcAiController.NpcAiTypeE.Doctor)!.Count == 4, withinSeconds: 25);
        game.RunUntil(() => NpcController.GetSpecList().Count == 0, withinSeconds: 60);
        Assert.All(bodies, body => Assert.True(body.Status.IsCovered));
        // Every body is covered, but not all have to be carried off; at least three of the five
        // must be gone.
        Assert.InRange(bodies.Count(body => body.IsDestructed), 3, 5);
    }

    [GameFact]
    public void TheLastKillWinsOnceAndLeadsToTheDanceAndTheResults()
    {
        var game = TestGame.Start("Precinct");
        var cop = Cast.Add(40, 40, "Cop", type: NpcAiController.NpcAiTypeE.Cop);

        // A player the cop is after is not caught yet, and wins all the same.
        NpcController.ChangeCopCurrTarget(game.Player);
        // The flag is set as soon as a cop is after the player, so it does not by itself mean that
        // he is caught.
        Assert.True(game.Player.Status.IsHandcuffs);
        game.Stab(game.Npc("Dj"));
        game.RunUntil(() => game.Player.IsPlaying(NpcBase.AnimationTypeE.Dance));

        // In a running game a cop's death can hand control back, but after the win it must not,
        // and the further deaths must not advance the level twice: it stands at 2.
        cop.Kill();
        Cast.Corpse(100, 100);
        Assert.False(GameController.Instance.PlayerCanControll);
        Assert.Equal(2, SaveGameController.Instance.GetSaveGameData().CurrentLevelNum);
        game.RunUntil(() => Gui.WinScrn.IsShow);
    }
}
