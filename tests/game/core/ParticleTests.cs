/*
 * Checks particle emitters and the gun's shake by stepping the game and reading counts, positions
 * and colours. Fountain makes a new emitter from its template for each use, so no particles or
 * pool carry over. Emission depends on the global cutscene flag, and ageing on the global time
 * scale, so the tests set these before the steps that rely on them.
 */
namespace Quillmoot.Game.Tests;

public sealed class ParticleTests
{
    [GameFact]
    public void EmittersBurstAtTheirRateAndOnlyInCutscenes()
    {
        var game = TestGame.Create();
        foreach (var (inCutscene, rate, delay, bursts) in
            new[] { (false, 0.1f, 0, 0), (true, 0.1f, 0, 10), (true, 0.2f, 0, 4), (true, 0.1f, 6, 6) })
        {
            // Outside a cutscene the emitter must stay empty even though it is told to play.
            CutsceneController.IsCutscenePlaying = inCutscene;
            var emitter = Fountain();
            (emitter.EmmData.Duration, emitter.EmmData.EmissionRate, emitter.EmmData.StartDelay) = (10, rate, delay);
            game.Run();
            emitter.PlayEmitter();
            game.Run(12);
            // A larger rate means a longer gap: 0.2 gives 4 particles where 0.1 gives 10. A delay
            // of 6 leaves 6 of the 12 steps, and so 6 particles.
            Assert.Equal(bursts, emitter.CurrentParticleCount);
        }

        // The pool lends what it has, and more only when it may grow.
        var lender = Fountain();
        var mote = lender.PartData.Templates[0];
        lender.GeneratePool(lender.Owner);
        var lent = lender.GetPooledObject(mote)!;
        // The pool's only mote is out and growth is off, so a second request gets null until the
        // first is returned.
        Assert.Null(lender.GetPooledObject(mote));
        lender.ReturnToPool(lent);
        Assert.Same(lent, lender.GetPooledObject(mote));
        // Cloning takes over the permission to grow but leaves the root size lock as it was.
        lender.EmmData.CloneObject(new EmmiterData { PoolCanGrow = true, LockRootSize = true });
        Assert.True(lender.GetPooledObject(mote) is not null && !lender.EmmData.LockRootSize);
    }

    [GameFact]
    public void AParticleFliesFallsToItsFloorFadesAndDies()
    {
        var game = TestGame.Create();
        CutsceneController.IsCutscenePlaying = true;
        var emitter = Fountain();
        var cleared = 0;
        game.Run();
        emitter.OnClearParticlesAction = () => cleared++;
        emitter.EmmData.PrewarmFrames = 10;
        emitter.FlipParams();
        emitter.PlayEmitter();
        // With time stopped, the step below adds no age, so the values read next are those reached
        // by the ten prewarmed frames.
        Time.Scale = 0;
        game.Run();

        var sprite = emitter.Owner.RequireChild("ParticlesContainer/Mote").Require<Sprite>();
        Assert.Equal(new Vector3(80, 95, 7), sprite.Owner.Position);
        Assert.Equal(0.55, sprite.Color.A, 0.001);
        Assert.Equal(1.9, sprite.Scale.X, 0.001);

        Time.Scale = 1;
        // Nine more steps leave the particle alive and the tenth ends it, which also calls the
        // clear action exactly once.
        game.Run(9);
        Assert.True(sprite.IsAlive());
        game.Run();
        Assert.Equal((false, 1), (sprite.IsAlive(), cleared));
    }

    [GameFact]
    public void AGunShakesUntilItsHitAndTintsAlongItsCurve()
    {
        var game = TestGame.Create();
        var gun = new SceneObject("Gun") { Position = new Vector3(50, 0, 0) };
        var shot = gun.Add<ShotGun>();
        var (hits, tints, places) = (0, new List<float>(), new HashSet<float>());
        (shot.HitTimer, shot.SplashEffect) = (10, new ValueCurve { Keys = [new(0, 0), new(4, 1)] });
        shot.SetGunObject(gun);
        shot.AddListeners(tint => tints.Add(tint.G));

        shot.Play(() => hits++);
        // Nine steps stay just short of the hit timer of 10: the callback must not have come,
        // while the gun has already stood in several places.
        for (var step = 1; step < 10; step++)
        {
            game.Run();
            places.Add(gun.Position.X);
        }

        Assert.True(hits == 0 && places.Count > 2);
        game.Run(5);
        // After the hit the gun is back at exactly 50, with no trace of the shake.
        Assert.Equal((1, 50), (hits, gun.Position.X));
        // Each tint is one minus the curve, which rises from 0 to 1 over four steps: at step 1 it
        // is 0.25, giving 0.75.
        Assert.Equal([0.75f, 0.5f, 0.25f, 0], tints);

        // A gun given no sound asks for the bare folder, and plays nothing.
        Assert.Equal(["Audio/Sound/Weapon/"], game.TakeMissing());
    }

    private static DravixEmitter Fountain() => Resources.Load<Template>("Particles/Fountain")!.Instantiate().Require<DravixEmitter>();
}
