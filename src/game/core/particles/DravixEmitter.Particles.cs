/*
 * Makes one particle per call of CreateParticle: it takes the next template, copies it, hangs the
 * copy in a container, places it, turns it and launches it. The order matters, since hanging sets
 * the parent and scale that the later steps build on. The settings come from PartData and EmmData,
 * while the template index, the particle count and the timer carry over between calls.
 */
namespace Quillmoot.Game.Core;

public sealed partial class DravixEmitter
{
    private const string OwnContainerName = "ParticlesContainer";
    private const string GlobalContainerName = "GlobalEmmitersContainer";
    private const string RootContainerName = "RootEmmitersContainer";

    private int _templateIndex;

    private static SceneObject Container(string name, SceneObject? parent) =>
        (parent is null ? Scene.Find(name) : parent.Child(name)) ?? new SceneObject(name, parent);

    private void CreateParticle()
    {
        // Advances before use: with three variations and a start at 0, the order is 1, 2, 0. An
        // index past the template list makes no particle, yet the turn is spent.
        if (++_templateIndex >= PartData.SpriteVariation)
            _templateIndex = 0;
        if (PartData.Templates.ElementAtOrDefault(_templateIndex) is not { } template)
            return;

        var copy = template.Instantiate();
        // A copy that draws nothing itself is kept only if it is an emitter, which is then
        // started. Otherwise it is destroyed before it is counted.
        if (copy.Get<Sprite>() is null && copy.Get<GeneratedMesh>() is null)
        {
            if (copy.Get<DravixEmitter>() is not { } nested)
            {
                copy.Destroy();
                return;
            }

            nested.PlayEmitter();
        }

        copy.Name = template.Name;
        CurrentParticleCount++;
        Hang(copy);
        Scatter(copy);
        var direction = Aim(copy);
        var life = PartData.ParticleLifeType == Variation.Random ? Draw(PartData.ParticleLife) : PartData.ParticleLife.X;
        var floor = PartData.FloorParticleType == ParticleData.PartcFloorE.Normal ? PartData.ParticleFloor.X : Draw(PartData.ParticleFloor);
        // Must follow Hang, which would reset the scale to one.
        if (PartData.FlipEmitter && PartData.LockFlipParticle)
            copy.LocalScale = new Vector2(-1, 1);

        (copy.Get<DravixParticle>() ?? copy.Add<DravixParticle>()).Launch(this, direction, life, Owner.Position.Y + floor, DrawSize());
        _lastParticleTimer = (int)life;
    }

    private void Hang(SceneObject copy)
    {
        // With both root flags set this block is skipped, so the copy keeps its template's scale.
        // With RootContainer alone, the copy gets scale one in the emitter's own container before
        // it moves to the root.
        if (!(EmmData.RootContainer && EmmData.LockRootSize))
        {
            var beside = EmmData.GlobalContainer && !EmmData.RootContainer;
            copy.SetParent(beside ? Container(GlobalContainerName, Owner.Parent) : Container(OwnContainerName, Owner));
            copy.LocalScale = Vector2.One;
        }

        if (!EmmData.RootContainer)
            return;

        var root = Container(RootContainerName, parent: null);
        root.LocalScale = new Vector2(DisplayController.FloatMult(1));
        copy.SetParent(root);
    }

    private void Scatter(SceneObject copy)
    {
        var spread = PartData.ParticleRandomStart;
        if (spread == Vector2.Zero)
        {
            copy.Position = Owner.Position;
            return;
        }

        // A spread of 10 gives an offset between -10 and 10 on that axis; depth stays the owner's.
        var offset = new Vector3(Rng.Range(-spread.X, spread.X), Rng.Range(-spread.Y, spread.Y), 0);
        var isLocal = PartData.LocalOffsetPosition;
        GOManager.SetPosition(copy, (isLocal ? Owner.LocalPosition : Owner.Position) + offset, isLocal);
    }

    /// <summary>Turns a new particle, and picks the direction it is sent in.</summary>
    private Vector2 Aim(SceneObject copy)
    {
        var turn = PartData.ParticleStartRotation;
        if (PartData.StartRotationType == Variation.Random)
            turn += Rng.Range(0, PartData.RandomAngle);
        if (!PartData.LockParticleAngle)
            turn += Owner.Rotation;

        var angle = Draw(PartData.MiMaxSpeedVector);
        if (PartData.FlipEmitter && !PartData.LockFlipEmmiter)
            angle += PartData.FlipAngle;
        // The picture follows the flight angle only with AutoRotate: a turn of 30 and an angle of
        // 45 add 75 degrees, otherwise 30.
        copy.Rotation += PartData.AutoRotate ? turn + angle : turn;
        return Vector2.Transform(Owner.Right, Matrix3x2.CreateRotation(float.DegreesToRadians(Owner.Mirrored ? -angle : angle)));
    }

    private Vector2 DrawSize()
    {
        var (size, other) = (PartData.ParticleSize, PartData.ParticleRandomSize);
        // Each axis is drawn separately, so proportions may vary; a zero second size means the
        // fixed size.
        return PartData.StartScaleType == Variation.Random && other != Vector2.Zero
            ? new Vector2(Rng.Range(size.X, other.X), Rng.Range(size.Y, other.Y))
            : size;
    }
}
