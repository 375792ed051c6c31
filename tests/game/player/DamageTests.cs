/*
 * Checks how damage spreads from a point and how long its traces stay in the level. The first test
 * strikes twice with DamageController and compares who is hit, who is spared and which marks the
 * bodies carry. The second follows a deadly puddle, a slick from a FloorPool and a thrown grenade
 * through their lives, counting frames between the checks.
 */
using Kind = Quillmoot.Game.Player.Weapon.WeaponTypeE;
using Path = Quillmoot.Game.Player.Weapon.WeaponInstPathE;

namespace Quillmoot.Game.Tests;

public sealed class DamageTests
{
    [GameFact]
    public void AStrikeMindsRadiusWallsImmunityAndWhomItSpares()
    {
        var game = PlayerStage.Start(level: "TwoRooms");
        TestGame.Place(game.Player, new Vector2(150, 316));
        // The player stands at (150, 316). The first blast must kill near at 15 units, but not the
        // guest behind the wall at 23 or the immune one at 18. The mask on the weapon keeps the
        // player out of it.
        var (near, behindWall, immune) = (game.Extra(new Vector2(-15, 0)), game.Extra(23), game.Extra(new Vector2(-10, -15)));
        var outside = game.Extra(new Vector2(-35, -28));
        immune.Status.WeaponImmuneList.Add(Kind.FireBarrelExplosion);
        var blast = new Weapon(Kind.FireBarrelExplosion) { MaskId = [game.Player.InstId] };
        var wasAliveAtAward = false;
        // Runs as a kill callback and records that near is not yet marked dead when the award is
        // given.
        blast.OnKillList.Add(() => wasAliveAtAward = !near.Status.IsDead);

        DamageController.PlayDamageInPosition(game.At(), blast);
        Assert.Equal([near], NpcController.All.Where(npc => npc.Status.IsDead));
        Assert.True(wasAliveAtAward && near.Status.KilledWithAccident && !near.Status.IsCovered);

        // The centre moves 5 units right, which brings the guest behind the wall from 23 units to
        // 18. This kind reaches him there and marks him covered and reported, while outside, now
        // about 49 units off, lives.
        DamageController.PlayDamageInPosition(game.At() + new Vector2(5, 0),
            new Weapon(Kind.InflictDamageAccidentReportedCovered) { MaskId = blast.MaskId });
        Assert.True(behindWall.Status is { IsDead: true, IsCovered: true, IsReportedToCops: true });
        Assert.False(outside.Status.IsDead);
    }

    [GameFact]
    public void PuddlesAndGrenadesRunTheirCourse()
    {
        var game = PlayerStage.Start();
        DamageController.PlayDamageInPosition(game.At() + new Vector2(120, 15), new Weapon(Kind.KillElectricWithWaterSpot));

        // Select is lazy, so ToList makes the guests one after another, each with 15 frames in the
        // scene before his fate is read. Measured from the puddle's centre the first stands at
        // (-30, -15) and dies, the last at (-20, -25) and lives.
        var fates = new[] { new Vector2(90, 0), new(110, 0), new(100, 10), new(100, -10) }.Select(offset =>
        {
            var wader = game.Extra(offset);
            game.Run(15);
            return wader.Status.IsDead;
        });
        Assert.Equal([true, true, true, false], fates.ToList());

        var puddle = GameController.Instance.ObjectsContainer?.Child("ElectricitySlickInst(Clone)");
        Assert.Equal("Hide", puddle?.Get<Animator>()?.ClipName);
        DamageController.DestroyAllWeaponInst();
        game.Run();
        Assert.False(puddle.IsAlive());

        // A plain slick trips whoever is in it, even right on its middle, until it has dried.
        var slick = new FloorPool();
        var slipper = game.Extra(new Vector2(-200, 100));
        slick.Create(new(Path.ElectricitySlickInst, DamageType: Kind.StunningSlick), slipper.Clip.Position.XY());
        game.Run(15);
        Assert.True(slipper.Status.IsStuned);
        game.Run(498);
        // After 15 + 498 = 513 frames the slick must not have begun to hide. It ends switched off
        // while the pool still holds its clip, since the pattern below does not match null.
        Assert.NotEqual("Hide", slick.Clip?.Get<Animator>()?.ClipName);
        game.RunUntil(() => slick.Clip is { ActiveSelf: false }, withinSeconds: 2);

        // A grenade flies the way the player faces.
        game.Press(Key.A);
        new ThrowableGrenade().Create(WeaponInstDescriptior.ConstructInst(Path.GrenadeInst), game.At());
        game.Run(100);
        var smoke = UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.NinjaSmokeGrenade);
        // The difference is player minus smoke, so a positive range means that it landed 40 to 80
        // units to the left, where A turned the player.
        Assert.InRange(game.At().X - smoke!.Owner.Position.X, 40, 80);
    }
}
