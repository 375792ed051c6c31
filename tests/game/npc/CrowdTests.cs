/*
 * Runs behaviour trees in a started game and judges them from outside, by tree name, animation
 * clip, sign, area, target and status. Each test starts a level, usually adds people with
 * Cast.Add, then steps the game with RunUntil until the expected state shows. The longer tests
 * walk a table that pairs a tree or an action with a predicate proving it did its work, then wait
 * for it to end and destruct its people before the next row. CrowdWatch.Stuck, checked after the
 * long runs, catches anybody who stopped getting anywhere.
 */
using NpcAiTypeE = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using TreeBehE = Quillmoot.Game.NpcBehaviour.BehaviourController.TreeBehE;

namespace Quillmoot.Game.Tests;

/// <summary>The trees at work: a night out, and every visitor.</summary>
public sealed class CrowdTests
{
    [GameFact]
    public void FiftyGuestsSpendTenMinutesAllOverTheHouse()
    {
        var game = TestGame.Start(campaign: 1);
        // New guests appear where somebody who walks about already stands, so they start from a
        // spot that belongs to the level's own crowd.
        var start = game.Crowd.First(npc => !npc.Status.IsStatic).Clip.Position;
        // The loop ends only because each added guest raises the count of living, killable people;
        // a character who did not count would keep it going.
        while (NpcController.GetLiveKillableNpcCount() < 50)
            Cast.Add(start.X, start.Y, tree: "DefaultForAllBeh");

        var guests = game.Crowd.FindAll(npc => npc.Status is { IsStatic: false, IsCreature: false });
        var visited = guests.ToDictionary(guest => guest, _ => new HashSet<TargetMono?>());
        for (var minute = 0; minute < 10; minute++)
        {
            game.RunSeconds(60);
            // Targets are sampled once a minute, so a set holds at most ten entries, and having no
            // target counts as one of them.
            guests.ForEach(guest => visited[guest].Add(guest.CurrentTarget));
            // The lower bound is the real check: at least six different areas at each sample. 99
            // merely leaves the top open.
            Assert.InRange(guests.Select(guest => guest.GetArea()).Distinct().Count(), 6, 99);
            Assert.InRange(guests.Select(guest => guest.TreeName()).Distinct().Count(), 6, 99);
        }

        Assert.Empty(game.CrowdWatch.Stuck);
        // Ten samples can give no more than ten targets, so the demand is the 4: a guest who kept
        // to two or three places for the whole night fails. The dead are left out, as they stop
        // choosing.
        Assert.All(guests.Where(guest => !guest.Status.IsDead), guest => Assert.InRange(visited[guest].Count, 4, 10));
    }

    [GameFact]
    public void TheCrowdWatchForgetsTheCrowdsOfEarlierRuns()
    {
        var game = TestGame.Start(campaign: 1);
        for (var restart = 0; restart < 3; restart++)
        {
            game.RunSeconds(2);
            game.Restart();
        }

        game.RunSeconds(2);
        // Four runs have been played by now, the first and three restarts. A watch that kept them
        // all would remember about four crowds, which exceeds the limit of two; at least one entry
        // shows that it is watching at all.
        Assert.InRange(game.CrowdWatch.Remembered, 1, 2 * NpcController.All.Count);
    }

    [GameFact]
    public void EveryActivityShowsItsPoseAndEnds()
    {
        var game = TestGame.Start("Fairground");
        TestGame.Place(game.Player, new Vector2(620, 20));
        var guests = Enumerable.Range(0, 14).Select(_ => Cast.Add(200, 200, tree: "DefaultForAllBeh")).ToList();
        // Each entry is tree name, animation library and clip, joined by spaces exactly as the
        // wait below builds them. A renamed tree or clip must be changed here too.
        HashSet<string> unseen =
        [
            "Stand Jock Stand", "DanceBeh Jock Dance", "Drink Jock Special", "Talk Jock Talk", "Kiss Jock Kiss2", "Sleep JockPlay Hide",
            "Sleep Jock GetUp", "VomitBeh JockVomit Stand", "Lonely Jock Stand", "Queue Jock Talk", "Play JockPlay Stand",
            "WallLeft JockLeftWall Stand", "WallRight JockRightWall Stand", "WallUp JockUpWall Stand", "Sit JockPlay Show",
            "Billiards JockPlay Attack2", "Teleport Jock Stand", "Swim Jock Dance",
        ];

        game.RunUntil(() =>
        {
            // Poses are struck off as they are seen, so they need not occur together or in any
            // order. The condition changes the set each time it is evaluated.
            unseen.ExceptWith(guests.Select(guest => $"{guest.TreeName()} {guest.Animator.Library?.Name} {guest.Animator.ClipName}"));
            // Checked during the whole wait, so a swimmer outside the pool fails at once, even if
            // his pose was struck off earlier.
            Assert.All(guests.Where(guest => guest.TreeName() == "Swim"), guest => Assert.Equal(AreaManager.Areas.Roof_Pool, guest.GetArea()));
            return unseen.Count == 0;
        }, withinSeconds: 400, description: "some pose was never seen");
        Assert.Empty(game.CrowdWatch.Stuck);
    }

    [GameFact]
    public void EveryErrandOfAGuestShowsAndEndsAtHome()
    {
        var game = TestGame.Start("Fairground");
        // The second admirer errand is proved by closeness to this character instead of the
        // player, so she has to stay for the whole table.
        var other = Cast.Add(250, 150, "ChikPop", "Perform");
        AreaManager.CallInAreas = [AreaManager.Areas.House_Hall];
        (TreeBehE Tree, Func<NpcBase, bool> Shows)[] errands =
        [
            (TreeBehE.StartBeh, guest => guest.Status.CanSearchBodies),
            (TreeBehE.GoInRoomBeh, guest => guest.GetArea() == AreaManager.Areas.House_Hall),
            (TreeBehE.GoOutRoomBeh, guest => guest.GetArea() != AreaManager.Areas.House_Outdoor),
            (TreeBehE.RunAwayFromCrimeBeh, guest => guest.Sign() == "Terrifying" && guest.IsPlaying(NpcBase.AnimationTypeE.Hide)),
            (TreeBehE.RunAwayFromBBQ, guest => guest.IsPlaying(NpcBase.AnimationTypeE.SpecialWalk)),
            (TreeBehE.RunAwayFromPleopleHen, guest => guest.DistanceTo(280, 180) > 40),
            (TreeBehE.AnonimousAlcoholicMeeting, guest => guest.Status.IsDrunkSleep),
            (TreeBehE.GoToPoint2AndWaitPoint1, guest => guest.CurrentTarget is { Partner: not null, Occupied: true }),
            (TreeBehE.AdmirerBeh, guest => guest.Sign() == "InLove" && NpcController.Distance(guest.Clip, game.Player.Clip) < 17),
            (TreeBehE.Admirer2Beh, guest => guest.Sign() == "InLove" && NpcController.Distance(guest.Clip, other.Clip) < 17),
            (TreeBehE.DanceLineBeh, guest => guest.CurrentTarget?.Label.StartsWith("Conga") == true && guest.DistanceTo(240, 150) < 8),
            (TreeBehE.BikersRunToBikeRanch, guest => guest.DistanceTo(160, 140) < 4),
            (TreeBehE.PoisonDemag, guest => guest.Animator.Library?.Name == "JockVomit"),
            (TreeBehE.SuspiciousPanicBeh, guest => guest.Status.IsCallingCops && guest.DistanceTo(440, 300) < 4),
        ];

        foreach (var (tree, shows) in errands)
        {
            // Each errand gets a fresh guest whose tree is Bystander, the default of Cast.Add.
            // Returning to that tree is what counts as the end.
            var guest = Cast.Add(280, 180);
            guest.Switch(tree);
            // The effect is awaited before the end, because an errand that gave up early would
            // also bring the guest back to Bystander.
            game.RunUntil(() => shows(guest), withinSeconds: 40, $"{tree} shows");
            game.RunUntil(() => guest.TreeName() == "Bystander", withinSeconds: 60, $"{tree} ends");
            // Removing him frees any target he holds, such as a place in the conga line, before
            // the next errand starts.
            NpcController.DestructNpc(guest);
        }
    }

    [GameFact]
    public void PatrolsFollowTheirTracksAndABouncerOnlyMindsWhatIsAhead()
    {
        var game = TestGame.Start("Fairground");
        var walker = Cast.Add(480, 120, tree: "TrackDefault");
        // Two tracks are given in order. The three points below must be reached in turn, each
        // within 4 units, and after the last he falls back to the default tree.
        walker.TrackIdList = [1, 2];
        foreach (var (x, y) in new[] { (480, 160), (560, 160), (560, 100) })
            game.RunUntil(() => walker.DistanceTo(x, y) < 4);

        game.RunUntil(() => walker.TreeName() == "DefaultForAllBeh");
        NpcController.DestructNpc(walker);

        foreach (var tree in new[] { "SecurityTrackPatrul", "SecurityGuardBeh" })
        {
            var guard = Cast.Add(340, 180, "Security", tree, NpcAiTypeE.Security);
            guard.TrackIdList = [1];
            // The guard starts at x 340 and walks right. For the second guard the player was set
            // at x 320, behind his back, and must still be unharmed when the guard passes 440.
            game.RunUntil(() => guard.Clip.Position.X > 440);
            Assert.False(game.Player.Status.IsStuned);

            // Now the player stands 30 units ahead of the same guard, who has to floor him within
            // four seconds.
            TestGame.Place(game.Player, guard.Clip.Position.XY() + new Vector2(30, 0));
            game.RunUntil(() => game.Player.Status.IsStuned, withinSeconds: 4);
            // The player must have recovered before he is moved, so that the next guard's check
            // does not begin with him still stunned.
            game.RunUntil(() => GameController.Instance.PlayerCanControll);
            TestGame.Place(game.Player, new Vector2(320, 180));
            NpcController.DestructNpc(guard);
        }

        var (poster, chaser, hen) = (Cast.Add(400, 100, tree: "GoToPointAndStand"), Cast.Add(100, 100, tree: "ChaseTestBeh"),
            Cast.Add(330, 180, "Hen", "Hen", NpcAiTypeE.Creature));
        // (320, 180) is where the player was left by the last guard, so this proves that the
        // chaser came after him.
        game.RunUntil(() => poster.CurrentTarget is { Label: "Post", Occupied: true } && chaser.DistanceTo(320, 180) < 19);
        // The hen started at x 330, so it must have run at least 130 units to the left while the
        // other two were on their way.
        Assert.InRange(hen.Clip.Position.X, 0, 200);
    }

    [GameFact]
    public void TheDanceLuresOneGuestAndProvokesAnother()
    {
        var game = TestGame.Start("Precinct");
        foreach (var takesOffence in new[] { false, true })
        {
            var guest = Cast.Add(380, 170);
            // Set before the dance begins. Both guests end up in the same watcher tree, and this
            // flag decides whether he joins in or knocks the player down.
            guest.Status.AggressiveToDance = takesOffence;
            game.Hold(Key.Q, 105);
            Assert.Equal("DanceWatcherBeh", guest.TreeName());
            game.RunUntil(() => takesOffence ? game.Player.Status.IsStuned : guest.IsPlaying(NpcBase.AnimationTypeE.Dance));
            // He started about 61 units away, so being within 16 means that the dance drew him
            // over.
            Assert.InRange(guest.DistanceTo(320, 180), 0, 16);
            NpcController.DestructNpc(guest);
        }
    }

    [GameFact]
    public void ACrowdTurnsOnAKillerWhoStandsStill()
    {
        var game = TestGame.Start("Precinct");
        var mob = Enumerable.Range(0, 6).Select(i => Cast.Add(330 + i * 3, 165 + i * 6, tree: "Perform")).ToList();
        // A seventh guest raises the reaction and is not part of the mob, so the last assertion
        // needs one of the six others to have turned aggressive.
        Cast.Add(260, 180).Ai.ReactionOnKiller(game.Player);

        game.RunUntil(() => game.Player.Status.IsStuned, withinSeconds: 4);
        Assert.Contains(mob, guest => guest.TreeName() == "AggressiveWitness");
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryCrewComesDoesItsBusinessAndLeavesOrJoinsIn(int half)
    {
        var game = TestGame.Start("Fairground");
        // The predicates below capture this variable and not its first list, so they look at
        // whichever guests the current visit has placed.
        List<NpcBase> guests = [];
        // The crew goes unused here; the parameter is there so that the function fits the table's
        // predicate type.
        bool Killed(List<NpcBase> crew) => guests.Exists(guest => guest.Status.IsDead);
        bool Floored(List<NpcBase> crew) => guests.Exists(guest => guest.Status.IsStuned);
        bool Drawn(List<NpcBase> crew) => guests.Exists(guest => guest.TreeName() == "GoInRoomBeh");
        // A member who stays has joined in when he runs the default tree, or the tree that his
        // current target prescribes.
        bool HasJoinedIn(NpcBase member) => member.TreeName() == "DefaultForAllBeh" || member.TreeName() == member.CurrentTarget?.BehTree?.Name;
        bool At(List<NpcBase> crew, float x, float y) => crew.Exists(member => member.DistanceTo(x, y) < 5);
        (TriggerActions.TrigerActionType Action, Func<List<NpcBase>, bool> Shows)[] visits =
        [
            (TriggerActions.TrigerActionType.RunSWAT, Killed),
            (TriggerActions.TrigerActionType.RunDealerSwat, Floored),
            (TriggerActions.TrigerActionType.FireTruckPassBy, crew => crew[0].IsPlaying(NpcBase.AnimationTypeE.PointFinger)),
            (TriggerActions.TrigerActionType.RunSpecialAgent, crew => crew[0].DynamicTarget == game.Player.Clip),
            (TriggerActions.TrigerActionType.RunPestControl, _ => Scene.Find("AcidSmokeTrap") is not null),
            (TriggerActions.TrigerActionType.RunPlayerBodyguard, crew => crew[0].DynamicTarget == game.Player.Clip),
            (TriggerActions.TrigerActionType.RunGoGoGirls, Drawn),
            (TriggerActions.TrigerActionType.RunRacer, Floored),
            (TriggerActions.TrigerActionType.RunBikersRiot, Floored),
            (TriggerActions.TrigerActionType.RunSimpleGirls, crew => crew[0].Status.InLove),
            (TriggerActions.TrigerActionType.RunBodyBilders, crew => At(crew, 200, 140)),
            (TriggerActions.TrigerActionType.RunBear, Floored),
            (TriggerActions.TrigerActionType.RunBearKiller, Killed),
            (TriggerActions.TrigerActionType.RunKillerSoldier, Killed),
            (TriggerActions.TrigerActionType.RunPizzaMan, Drawn),
            (TriggerActions.TrigerActionType.RunCarnaval, Drawn),
            (TriggerActions.TrigerActionType.RunButcher, Killed),
            (TriggerActions.TrigerActionType.RunAliens, _ => guests.Exists(guest => guest.IsDestructed)),
            (TriggerActions.TrigerActionType.RunThief, crew => At(crew, 280, 140)),
        ];

        // Out of harm's way, behind the wall.
        TestGame.Place(game.Player, new Vector2(630, 350));
        // Several crews come armed. Immunity to every weapon keeps the player alive, so that one
        // visit cannot end the run for those after it.
        game.Player.Status.WeaponImmuneList.AddRange(Enum.GetValues<Weapon.WeaponTypeE>());
        // The 19 visits are split by index parity: half 0 plays ten and half 1 plays nine. A row
        // inserted in the middle moves the later ones to the other half.
        foreach (var (action, shows) in visits.Where((_, index) => index % 2 == half))
        {
            guests = [.. Enumerable.Range(0, 4).Select(i => Cast.Add(80 + i * 90, 290 - i * 10))];
            // With no radius for spotting bodies, guests do not react to the victims a crew
            // leaves, which would mix with the effect being awaited.
            guests.ForEach(guest => guest.Params.SpotBodiesRadius = 0);
            // Taken before the action runs, as the crew is recognised by not being in this list.
            // The guests must therefore be added first.
            var known = NpcController.GetNpcList();
            TriggerActions.GetActionByType(action)();
            game.RunUntil(() => NpcController.All.Except(known).Any(), withinSeconds: 20, $"{action} arrives");
            // The crew is whoever is present at the moment the first newcomer is seen.
            var crew = NpcController.All.Except(known).ToList();
            game.RunUntil(() => shows(crew), withinSeconds: 60, $"{action} shows");
            game.RunUntil(() => crew.TrueForAll(member => member.IsDestructed || HasJoinedIn(member)), withinSeconds: 150, $"{action} ends");
            crew.Concat(guests).ToList().ForEach(NpcController.DestructNpc);
            // Gives the level ten seconds to settle before the next crew is called.
            game.RunSeconds(10);
        }

        Assert.Empty(game.CrowdWatch.Stuck);
    }

    [GameFact]
    public void TheMerchantLeavesOnceHisGoodsAreTakenAndTheHandymanLocksAPassage()
    {
        var game = TestGame.Start("Fairground");
        TriggerActions.GetActionByType(TriggerActions.TrigerActionType.RunMerchant)();
        // The spawner being set is the sign that the merchant has laid out his goods; pressing the
        // key earlier would find nothing to take.
        game.RunUntil(() => GameController.Instance.InvisibleItemSpawner is not null, withinSeconds: 30);
        var merchant = game.Npc("Merchant");
        TestGame.Place(game.Player, merchant.Clip.Position.XY() - new Vector2(6, 0));
        game.RunSeconds(0.5f);
        game.Press(Key.Space);
        game.RunUntil(() => merchant.IsDestructed, withinSeconds: 30);
        Assert.Single(game.Player.Inventory.GetInventoryList());

        var window = UObjectsController.CreateUObj(100, 100, "Doors/Window")!;
        UObjectsController.AddTeleportToLockList(window);
        var handyman = Cast.Add(200, 100, "Handyman", "Crews/Handyman", NpcAiTypeE.Handyman);
        // This handyman is added by hand and not brought by an action, so he is given the
        // merchant's source before his tree has to take him away again.
        handyman.SpawnedSource = merchant.SpawnedSource;
        game.RunUntil(() => handyman.IsDestructed, withinSeconds: 40);
        // Checked once he has gone, so the lock has to outlast his visit.
        Assert.False(window.CanBeUsed());
    }

    [GameFact]
    public void ZombiesTurnGuestsAndTheHypnotisedRiseAsUndead()
    {
        var game = TestGame.Start("Precinct");
        var (bitten, eaten) = (Cast.Add(100, 300, "ChikPop", "Perform"), Cast.Add(220, 330, tree: "Perform"));
        var zombie = Cast.Add(70, 300, "Zombie", "ZombieLive", NpcAiTypeE.Creature);
        game.RunUntil(() => bitten.Status.IsZombie);
        // With the first zombie gone, the bitten guest is the one left to kill the other, which
        // the next wait relies on.
        NpcController.DestructNpc(zombie);
        Assert.Equal(("saZombie2", true), (bitten.Animator.Library?.Name, bitten.Is(NpcStatusDataController.StatusE.CanBeKilled)));
        game.RunUntil(() => eaten.Status.IsDead && bitten.IsDestructed, withinSeconds: 45);

        var prey = Cast.Add(100, 100, tree: "Perform");
        var brute = Cast.Add(70, 100, "ZombieBrute", "MegoZombie", NpcAiTypeE.Creature);
        game.RunUntil(() => prey.Status.IsDead);
        NpcController.DestructNpc(brute);

        var sleeper = Cast.Add(500, 100, tree: "Perform");
        var hypnotist = Cast.Add(520, 100, "ChikWitch", "Hypnotist");
        game.RunUntil(() => sleeper.Status.IsHibernated, withinSeconds: 90);
        // Places the player 8 units to the left of the sleeper, near enough for the effect added
        // next to wake him.
        TestGame.Place(game.Player, new Vector2(492, 100));
        StatusEffectController.AddUnique(game.Player, StatusEffectData.EffectTidE.WakeUpUndead);
        game.RunUntil(() => hypnotist.Status.IsDead, withinSeconds: 30);
        // The hypnotised guest gets a different animation library from the bitten one, saZombie1
        // instead of saZombie2.
        Assert.Equal(("UndeadBeh", "saZombie1"), (sleeper.TreeName(), sleeper.Animator.Library?.Name));
    }

    [GameFact]
    public void TheTasksKeptForLevelAuthorsWork()
    {
        var game = TestGame.Start("Precinct");
        var recruit = Cast.Add(250, 180, tree: "Drill");
        // Waits for any end of the tree, so that a failure is reported by the status assertion
        // below and not as a timeout.
        game.RunUntil(() => recruit.Ai.BehaviourTree.Status != TreeStatus.Running);

        Assert.Equal(TreeStatus.Success, recruit.Ai.BehaviourTree.Status);
        // The recruit began 70 units away, so this shows that the tree walked him to the middle.
        Assert.InRange(recruit.DistanceTo(320, 180), 0, 3);
        Assert.Equal((5f, 42f), (recruit.GetReyCastPosition().Y - recruit.Clip.Position.Y, recruit.Comps.SignAncor.LocalPosition.Y));
        Assert.Equal(("Dance", 1, false), (recruit.Animator.ClipName, recruit.Animator.Frame, recruit.Animator.Playing));
        Assert.Equal(2, game.Crowd.Count(npc => npc.Status.IsStatic));
        game.RunUntil(() => game.Crowd.Exists(npc => npc.Status.IsDoctor));
    }

    [GameFact]
    public void TheDirectorsTreesWindUpTheirEvents()
    {
        var game = TestGame.Start("Precinct");
        Cast.Add(100, 100).Ai.SetupBehaviours(Cast.Tree("YachtDirector"), Cast.Tree("Bystander"));
        Cast.Add(100, 120).Ai.SetupBehaviours(Cast.Tree("Dealer"), Cast.Tree("Bystander"));
        // Counted after the trees are set up but before the game runs on, so the three extra
        // listeners are those the trees add within the next second.
        var before = TriggerController.Instance.TriggerListenerList.Count;
        game.RunSeconds(1);
        Assert.Equal(before + 3, TriggerController.Instance.TriggerListenerList.Count);

        TriggerController.Instance.ProcessTriggerListener("kill", "", 10);
        game.RunUntil(() => game.Crowd.Exists(npc => npc.Status.NpcAiType == NpcAiTypeE.DealerSwat), withinSeconds: 20);

        // The squad is cleared away first, so that it cannot disturb the caller on his way to the
        // telephone.
        game.Crowd.FindAll(npc => npc.Status.IsSWAT).ForEach(NpcController.DestructNpc);
        // The listener has to exist before the caller uses the telephone, since it is what turns
        // his call into a pizza delivery.
        TriggerController.Instance.CreateTriggerListener("", "use_phone", "run_pizza", 1, TriggerActions.TrigerActionType.RunPizzaMan, 1);
        Cast.Add(440, 250).Ai.SetupBehaviours(Cast.Tree("PhoneCaller"), Cast.Tree("Bystander"));
        game.RunUntil(() => game.Crowd.Exists(npc => npc.ClipNameStartsWith("PizzaMan")), withinSeconds: 80);
    }
}
