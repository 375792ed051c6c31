/*
 * Runs characters through real levels to check how they are counted, stunned, hurt, carried,
 * switched between behaviour trees, sent to nodes and spawned. A test starts a level with
 * TestGame.Start, adds characters through Cast, changes them through the game's own controllers
 * and advances frames before it asserts. The controllers are reached statically, so characters,
 * claimed nodes and locks left by one step are still there for the next, and steps cannot be
 * reordered freely. Several waits are exact frame counts, where one extra Run can shift the
 * expected value.
 */
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;
using NpcAiTypeE = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using TreeBehE = Quillmoot.Game.NpcBehaviour.BehaviourController.TreeBehE;

namespace Quillmoot.Game.Tests;

/// <summary>The record, its effects and signs, the registry, nodes and spawners.</summary>
public sealed class NpcTests
{
    [GameFact]
    public void EachTypeIsCountedStunnedAndStabbedAsItShouldBe()
    {
        var game = TestGame.Start("Precinct");
        NpcAiTypeE[] armoured =
            [NpcAiTypeE.Cop, NpcAiTypeE.SWAT, NpcAiTypeE.DealerSwat, NpcAiTypeE.Fireman, NpcAiTypeE.SpecialAgent, NpcAiTypeE.PestControl];
        NpcAiTypeE[] immortal = [NpcAiTypeE.Doctor, NpcAiTypeE.Handyman];
        NpcAiTypeE[] animals = [NpcAiTypeE.Creature, NpcAiTypeE.StaticCreature];
        foreach (var type in Enum.GetValues<NpcAiTypeE>().Where(type => type != NpcAiTypeE.Player))
        {
            var npc = Cast.Add(50, 50, tree: "Perform", type: type);
            game.Run(2);
            // Two is the level's own killable guest plus the new one; a type that is not counted
            // leaves the number at 1.
            var counted = NpcController.GetLiveKillableNpcCount() == 2;
            npc.Ai.StoonNpc(100);
            var stunned = npc.Status.IsStuned;
            DamageController.AddDamageToNpc(npc, new Weapon(Weapon.WeaponTypeE.Knife));
            var stabbed = npc.Status.IsDead;
            // Taken out again so that the next type starts from a count of one, which the last
            // item of the tuple checks.
            NpcController.DestructNpc(npc);

            var isHard = armoured.Contains(type) || immortal.Contains(type);
            // The expectation is worked out from the type: Security is not counted but can be
            // stunned and stabbed, Static is counted and stabbed but not stunned, and a Creature
            // can only be stabbed. The type stands in both tuples so that a failure names it.
            Assert.Equal(
                (type, !isHard && !animals.Contains(type) && type is not (NpcAiTypeE.Security or NpcAiTypeE.PlayerBodyguard),
                    !isHard && !animals.Contains(type) && type != NpcAiTypeE.Static, !isHard && type != NpcAiTypeE.PlayerBodyguard, 1),
                (type, counted, stunned, stabbed, NpcController.GetLiveKillableNpcCount()));
        }
    }

    [GameFact]
    public void SuspicionStopsAtEightyBeforeItTurnsToPanicWhichEndsInAFaint()
    {
        var game = TestGame.Start("Precinct");
        var guest = Cast.Add(100, 100, tree: "DefaultForAllBeh");
        (int, int, string?)[] steps = [(40, 40, null), (-60, 0, null), (70, 70, null), (50, 80, "bar"), (30, 100, "Phone")];
        // Each step starts from the value the last one left. 40 - 60 stops at 0, 70 + 50 stops at
        // 80 instead of 120, and only a further push of 30 passes that stop and is cut to 100,
        // where the phone replaces the bar.
        foreach (var (change, value, sign) in steps)
        {
            NpcController.ChangeSuspicionVal(guest, change);
            game.Run(5);
            Assert.Equal((value, sign), (guest.Status.SuspVal, guest.Sign()));
        }

        game.RunUntil(() => guest.Status.IsDrunkSleep, withinSeconds: 20);
        Assert.Equal((20, false, 1), (guest.Status.SuspVal, guest.Status.IsPanic, game.CrowdWatch.PoliceCalls));
    }

    [GameFact]
    public void EffectsLastTheirNumberOfSteps()
    {
        var game = TestGame.Start("Fairground");
        var guest = Cast.Add(500, 100, tree: "Perform");
        // Runs one frame before it looks, so the result is the frames that follow while the
        // condition holds. A stun of 3 holds after frames one and two and is gone after the third,
        // which gives 2. The limit of 3000 keeps a condition that never ends from hanging the
        // test.
        int StepsWhile(Func<bool> holds)
        {
            var steps = 0;
            for (game.Run(); holds() && steps < 3000; steps++)
                game.Run();

            return steps;
        }

        // An item hands in the same effect at each use.
        var sneakers = new StatusEffectData(guest, Effect.SneakersSpeed);
        // The second pass must get the full 900 again, so the shared effect object may not carry
        // over time used up in the first.
        for (var use = 0; use < 2; use++)
        {
            StatusEffectController.AddUnique(guest, sneakers);
            Assert.Equal(900, StepsWhile(() => guest.Params.GetNormalSpeed() > 0.8f));
        }

        StatusEffectController.AddUnique(guest, Effect.Blind);
        Assert.Equal(90, StepsWhile(() => guest.Params.GetSpotBodiesRadius() == 0));
        guest.Ai.StoonNpc(3);
        Assert.Equal(2, StepsWhile(() => guest.Status.IsStuned));
        StatusEffectController.AddUnique(guest, Effect.Poisoned);
        // The upper bound lies below the 3000 limit of StepsWhile, so a guest who survives the
        // poison fails here.
        Assert.InRange(StepsWhile(() => !guest.Status.IsDead), 900, 2100);

        var swimmer = Cast.Add(30, 336, tree: "Perform");
        // The stun outlasts the 600 frames, so he is still helpless in the water when he drowns.
        swimmer.Ai.StoonNpc(1000);
        Assert.Equal(600, StepsWhile(() => swimmer.Sign() == "WaterBubble" && !swimmer.Status.IsDead));
        Assert.True(swimmer.Status.KilledWithAccident);

        // The sinking yacht wakes everybody in a room, whatever state they are in.
        swimmer.WakeNpc();
        Assert.Equal("Dead", swimmer.Animator.ClipName);
    }

    [GameFact]
    public void TheWoodmanKeepsHisMassacreBarAndRecoversEvenWhenFlooredGettingUp()
    {
        var game = TestGame.Start("Precinct", character: NpcStatusData.PlayerTypeE.Woodman);
        StatusEffectController.AddUnique(game.Player, Effect.MassacreMode);
        // 142 frames end just inside the mode and the next two end it, so the bar is checked at
        // the last moment, after a refresh of the signs that must not remove it.
        game.Run(142);
        game.Player.UpdateTouchSigns();
        Assert.Equal((true, "bar"), (game.Player.Status.IsMassacreMode, game.Player.Sign("LowerSign")));

        game.Run(2);
        Assert.Equal((false, true), (game.Player.Status.IsMassacreMode, game.Player.Status.IsExhausted));
        game.RunUntil(() => game.Player.IsPlaying(NpcBase.AnimationTypeE.ExhaustedGetUp));
        // The stun lands during the get-up clip itself, so exhaustion has to be cleared even
        // though that clip is cut short.
        game.Player.Ai.StoonNpc(30);
        game.RunUntil(() => GameController.Instance.PlayerCanControll);
        Assert.False(game.Player.Status.IsExhausted);
    }

    [GameFact]
    public void ABodyLeavesNothingBehindOnItsCarrierHoweverItIsPutDown()
    {
        var game = TestGame.Start("Precinct");
        var (player, body) = (game.Player, Cast.Corpse(200, 200));
        Action[] ways = [() => game.Press(Key.R), () => player.Ai.StoonNpc(20), () => player.Ai.StandDownBodyAndRestoreSpeed(body)];
        // The same player and body go through all three ways, so a speed or link left over from
        // one would also spoil the next.
        foreach (var putDown in ways)
        {
            game.PickUp(body);
            game.Run(5);
            // Carrying costs a fifth of the normal speed: 0.8 * 39 = 31.2, and 39 must be back
            // once the body is down.
            Assert.Equal(0.8f * 39, player.Params.GetNormalSpeed(), 2);
            putDown();
            game.RunSeconds(2);
            Assert.Equal(39, player.Params.GetNormalSpeed(), 2);
            Assert.Equal((null, true, false), (body.Status.CarryingNpc, body.UpdateZcoords, body.Comps.BloodSpillEm!.IsPlaying));
            Assert.InRange(NpcController.Distance(player.Clip, body.Clip), 1.9f, 2.1f);
        }

        game.Press(Key.R);
        Assert.False(TouchController.TouchEnabled);
        // The stun comes while touch is switched off, so recovery has to give back both control
        // and touch.
        player.Ai.StoonNpc(20);
        game.RunUntil(() => GameController.Instance.PlayerCanControll && TouchController.TouchEnabled);

        // A touch walk moves the controller's centre, and a stun ends that walk without putting it back.
        var center = player.Comps.CharController!.Center;
        // The touch walk is imitated by its effects, control withdrawn and the centre moved. The
        // right centre was read before, since it is overwritten here.
        NpcController.CanPlayerControll(false);
        player.Comps.CharController.Center = new Vector2(5, 5);
        player.Ai.StoonNpc(20);
        game.RunUntil(() => GameController.Instance.PlayerCanControll);
        Assert.Equal(center, player.Comps.CharController.Center);
    }

    [GameFact]
    public void SomebodyCarriedAliveWakesUpOnThePlayersShoulders()
    {
        var game = TestGame.Start("Precinct");
        var guest = Cast.Add(200, 200);
        guest.Ai.StoonNpc(150);
        game.PickUp(guest);

        game.RunUntil(() => guest.TreeName() == "WakeWhileCarriedBeh");
        Assert.Equal((null, 15), (game.Player.Status.CarriedBody, guest.Status.SuspVal));
        // The player's CarriedBody is already null by now, so the waking tree must know its
        // carrier from its own variable.
        Assert.Equal(game.Player, guest.Ai.BehaviourTree.Variables.Find<SharedNpcBaseAi>("Carrier")?.First);
        game.RunUntil(() => guest.TreeName() == "Bystander");
    }

    [GameFact]
    public void SwitchingNeverSharesACopyNorWakesTheStunned()
    {
        var game = TestGame.Start("Precinct");
        var (first, second) = (Cast.Add(100, 100, tree: "DefaultForAllBeh"), Cast.Add(100, 150));
        // Kept for comparison: the first gives this tree up just before the second asks for the
        // same kind, and the second must not receive this very copy.
        var ownCopy = first.Ai.BehaviourTree.Tree;
        first.Switch(TreeBehE.RunAwayFromCrimeBeh);
        second.Switch(TreeBehE.DefaultForAllBeh);
        Assert.NotSame(ownCopy, second.Ai.BehaviourTree.Tree);
        // A switch does not start the tree at once; it is running only after the next few frames.
        Assert.False(second.Ai.BehaviourTree.IsRunning);
        game.Run(3);
        Assert.True(second.Ai.BehaviourTree.IsRunning);

        second.Ai.RunAwayWithScream();
        NpcBaseAi.DelayedAggression(second, game.Player, 15);
        second.Switch(TreeBehE.DanceBeh);
        // The delayed aggression and the dance are both still pending when the stun begins. 150
        // frames stay inside its 200, so neither may have started a tree by then.
        second.Ai.StoonNpc(200);
        game.Run(150);
        Assert.Equal((true, false), (second.Status.IsStuned, second.Ai.BehaviourTree.IsRunning));

        var treeless = NpcController.CreateNpc(Vector2.One, NpcController.AddToNpcCacheDict("Jock")!, NpcAiTypeE.Normal, null, null);
        // With no tree to switch, the character is killed instead of being left standing without
        // behaviour.
        treeless.Switch(TreeBehE.DanceBeh);
        Assert.True(treeless.Status.IsDead);

        BehaviourPool.DebugList = true;
        // The pool has two copies of this tree to give; the third request gets null, and the log
        // shows none left.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => BehaviourPool.Get("CallCopsBeh") is not null));
        Assert.Contains("CallCopsBeh: 0", Scene.Find("BehPoolInspector")!.Require<BehaviourPoolInspector>().Log);
    }

    [GameFact]
    public void NothingThatWasPendingReachesIntoTheNextLevel()
    {
        var game = TestGame.Start("Precinct");
        var (player, ghoul) = (game.Player, Cast.Add(100, 100));
        var watcher = Cast.Add(500, 100);
        watcher.ShowVisionRayToTarget(Cast.Add(520, 100).Clip);
        // The character added last is the one the ray points at, so the ray must switch itself off
        // when its target goes.
        NpcController.DestructNpc(game.Crowd[^1]);
        game.Run(2);
        Assert.False(watcher.Comps.RayToDeadBody!.Owner.ActiveSelf);

        ghoul.Status.IsDisintigratable = true;
        ghoul.Kill();
        player.Kill();
        // Reloads while the ghoul's disintegration and the player's death are both under way. The
        // eight seconds afterwards give anything left over time to show itself in the new level.
        GameController.Instance.ReloadLevel(randomizeSeed: false);
        game.RunUntil(() => game.Player != player && TestGame.IsInLevel);
        game.RunSeconds(8);
        Assert.Equal((GameController.ShowMessageE.No, 1), (GameController.Instance.CurrentMessage, NpcController.GetLiveKillableNpcCount()));
    }

    [GameFact]
    public void NodesAreFilteredClaimedAndReleased()
    {
        TestGame.Start("Fairground");
        var (first, second) = (Cast.Add(180, 260), Cast.Add(250, 330));
        var node = TargetController.GetTargetByLabel("Stand")!;
        // Part of the label is enough, as "tand" finds "Stand". A true result also claims the
        // node, so each successful call changes what the later ones meet; the default area and a
        // radius of 0 set no limit.
        bool Takes(NpcBase npc, bool ignoreBusy = false, bool ignoreLocked = false, AreaManager.Areas area = default, float radius = 0) =>
            NpcController.SetNpcTarget(npc, "tand", ignoreBusy, ignoreLocked, area, radius);

        // The node lies between 65 and 70 from the first guest, so the radius alone decides
        // between this call and the third.
        Assert.False(Takes(first, radius: 65));
        Assert.False(Takes(first, area: AreaManager.Areas.House_Outdoor));
        Assert.True(Takes(first, area: AreaManager.Areas.House_Hall, radius: 70));
        Assert.False(Takes(second));
        first.Ai.StopAllChains(releaseTarget: true);

        // The first still remembers the node, but moving on must not free it from under the second.
        Assert.True(Takes(second));
        Assert.True(NpcController.SetNpcRandomTarget(first));
        Assert.Equal((true, second), (node.IsBusy, node.CurrentNpc));

        TargetController.LockAreaNodes([AreaManager.Areas.House_Hall]);
        // The second guest still holds the node and its area is now locked, so both flags are
        // needed. Masking, just below, is refused even with both.
        Assert.False(Takes(first, ignoreBusy: true));
        Assert.True(Takes(first, ignoreBusy: true, ignoreLocked: true));
        TargetController.MaskedAreaNodes([AreaManager.Areas.House_Hall]);
        Assert.False(Takes(first, ignoreBusy: true, ignoreLocked: true));
        Assert.False(NpcController.SetNpcAreaTarget(first, ignoreLoked: false, [AreaManager.Areas.House_Hall]));

        var labels = Enumerable.Range(0, 3)
            .Select(_ => TargetController.CreateTarget(new TargetSpawnerData { Name = "Spot" }, processName: true)?.Label);
        // Only the first keeps the plain name; a repeated one is replaced by a numbered label.
        Assert.Equal(["Spot", "Node 2", "Node 3"], labels);
    }

    [GameFact]
    public void SpawnersRepeatWithTheSeedAndKeepToTheirCap()
    {
        var game = TestGame.Start("Precinct");
        var joint = new SceneObject("Joint").Add<SpawnerJoint>();
        SpawnerNpc Spawner(int cap, params string[] who)
        {
            var spawner = new SceneObject("Spawner", joint.Owner).Add<SpawnerNpc>();
            (spawner.Pathes, spawner.SpawnCycles, spawner.MaxNpcCount, spawner.DefaultBehaviour) = ([.. who], 3, cap, Cast.Tree("Perform"));
            return spawner;
        }

        var capped = Spawner(cap: 5, "Jock", "Nobody", "Punk");
        // The suffix is the place in Pathes, so Punk is 2 although it is the second one made. The
        // unknown name is skipped and reported as missing, and the cap ends the run at three.
        Assert.Equal(["Jock(Clone)0", "Punk(Clone)2", "Jock(Clone)0"], capped.ActivateSpawn().Select(npc => npc.Clip.Name));
        Assert.Empty(capped.ActivateSpawn());
        Assert.Equal(["Npc/Nobody"], game.TakeMissing());
        // Switched off so that the joint's counts below come from the other two spawners only.
        capped.Enabled = false;

        var free = Spawner(cap: 0, "Jock");
        var places = free.ActivateSpawn().ConvertAll(npc => npc.Clip.Position);
        Assert.Equal(3, places.Distinct().Count());
        // A second activation must give the same three places in the same order, and a cap of 0
        // does not hold it back.
        Assert.Equal(places, free.ActivateSpawn().Select(npc => npc.Clip.Position));

        Spawner(cap: 0, "Punk");
        // Two spawners are enabled with three cycles each, so one random child makes 3 and every
        // child makes 6.
        foreach (var (type, made) in new[] { (SpawnerJoint.SpwanTypeE.OneRandom, 3), (SpawnerJoint.SpwanTypeE.EveryChild, 6) })
        {
            var before = NpcController.GetNpcCount();
            joint.SpawnType = type;
            joint.ActivateSpawn();
            Assert.Equal(before + made, NpcController.GetNpcCount());
        }

        // A child joint reaches spawners at any depth.
        var top = new SceneObject("Top");
        joint.Owner.SetParent(top);
        var crowd = NpcController.GetNpcCount();
        // The joint is still set to EveryChild here. Six and not twelve shows that each spawner
        // ran once.
        top.Add<SpawnerChildJoint>().ActivateSpawn();
        Assert.Equal(crowd + 6, NpcController.GetNpcCount());
    }
}
