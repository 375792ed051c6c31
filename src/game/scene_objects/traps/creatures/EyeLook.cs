/*
 * Steers the eye from Look, which runs on frames and on fixed steps alike. Each call slides pupil
 * and albumen a little towards a point on their ellipses, then blends the colours if a mood is
 * wanted. RedEye and NormalEye only set that wish; without a player or a "Center", both movement
 * and blending wait.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>On the eye's "Sclera": follows the player with the pupil, and blends between the calm and the angry colours.</summary>
public sealed class EyeLook : Component
{
    private const float DistancePlayer = 180;
    private const float ColorRate = 0.5f;
    private const float Tolerance = 0.1f;

    private static readonly Vector2 PupilEllipse = new(25, 12);
    private static readonly Vector2 AlbumenEllipse = new(8, 5);
    private static readonly Mood Calm = new(Sclera: new(0.55f, 0.83f, 1), Albumen: new(0.71f, 1, 0.93f));
    private static readonly Mood Angry = new(Sclera: new(0.7f, 0.18f, 0.24f), Albumen: new(1, 0.46f, 0.58f));

    private SceneObject? _pupil;
    private SceneObject? _albumen;
    private SceneObject? _center;
    private Sprite? _albumenSprite;
    private Mood _mood = Calm;
    private Mood? _wantedMood;
    private float _idleAngle;

    public void RedEye() => _wantedMood = Angry;

    public void NormalEye() => _wantedMood = Calm;

    protected override void OnStart()
    {
        _pupil = Owner.Child("Pupil");
        _albumen = Owner.Child("Albumen");
        _center = Owner.Child("Center");
        _albumenSprite = _albumen?.GetInChildren<Sprite>(includeInactive: true);
        Paint();
    }

    protected override void OnFrame() => Look();

    protected override void OnFixedStep() => Look();

    private void Look()
    {
        if (NpcController.GetPlayer() is not { } player || _center is null)
            return;
        var toPlayer = player.GetReyCastPosition() - _center.Position;
        if (toPlayer.Length() <= DistancePlayer)
            GoEyeToPos(MathF.Atan2(toPlayer.Y, toPlayer.X));
        else if (GoEyeToPos(_idleAngle))
            _idleAngle = Rng.Range(0, 360);

        if (_wantedMood is { } wanted)
            BlendTo(wanted);
    }

    /// <summary>One step towards looking along the angle, in radians; true when there.</summary>
    private bool GoEyeToPos(float angle)
    {
        // Both slides run before the results are combined; joining the calls with && would hold
        // the albumen still until the pupil arrived.
        var isPupilThere = Slide(_pupil, GetPos(angle, PupilEllipse));
        var isAlbumenThere = Slide(_albumen, GetPos(angle, AlbumenEllipse));
        return isPupilThere && isAlbumenThere;
    }

    /// <summary>
    /// Angle 0 on the pupil's ellipse gives (25, 0), a quarter turn (0, 12).
    /// </summary>
    private static Vector2 GetPos(float angle, Vector2 ellipse) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ellipse;

    private static bool Slide(SceneObject? part, Vector2 target)
    {
        if (part is null)
            return true;
        // Covers a share of the remaining way, so the part slows down and counts as there within
        // Tolerance: 25 units off with a delta of 0.02, it moves 0.5.
        var next = Vector2.Lerp(part.LocalPosition.XY(), target, Time.Delta);
        part.LocalPosition = new Vector3(next, part.LocalPosition.Z);
        return Vector2.Distance(next, target) < Tolerance;
    }

    private void BlendTo(Mood wanted)
    {
        var amount = Time.Delta * ColorRate;
        _mood = new Mood(Vector3.Lerp(_mood.Sclera, wanted.Sclera, amount), Vector3.Lerp(_mood.Albumen, wanted.Albumen, amount));
        Paint();
        // Testing the sclera is enough for a full change of mood: its widest gap is 0.76, the
        // albumen's 0.54, and both shrink by the same share. The colours stop just short of the
        // target.
        if (ColorEquals(_mood.Sclera, wanted.Sclera))
            _wantedMood = null;
    }

    private void Paint()
    {
        Owner.Get<Sprite>()?.Color = ToColor(_mood.Sclera);
        _albumenSprite?.Color = ToColor(_mood.Albumen);
    }

    private static bool ColorEquals(Vector3 a, Vector3 b) => Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(Tolerance));

    private static Color ToColor(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z, 1);

    private readonly record struct Mood(Vector3 Sclera, Vector3 Albumen);
}
