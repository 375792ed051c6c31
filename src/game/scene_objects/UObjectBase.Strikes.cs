namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    /// <summary>What a kill by a trap is worth.</summary>
    public const int TrapPoints = 23;

    protected const string NeedVictimText = "I need a victim";

    private const int SpeechSteps = 50;
    private const int RoadKillRadius = 20;
    private const int RoadKillStunSteps = 200;
    private const int RoadKillsForAchievement = 15;

    private int _totalRoadKills;

    public Weapon Weapon { get; protected set; } = new(Weapon.WeaponTypeE.TreeFall);

    /// <summary>Pays trap points for each kill of the present weapon. The text is shown as given.</summary>
    public void SetScoreOnKill(int points, string text) => Weapon.OnKillList.Add(() => GameController.Instance.AddScoreTraps(points, text));

    public void SetScoreOnKillCombo(int points, string text) =>
        Weapon.OnKillList.Add(() => GameController.Instance.AddComboScore(points));

    /// <summary>Whether a strike would find someone to kill. If not, the player says so and the object is reset.</summary>
    public bool IsAvailableVictim() =>
        DamageController.AvailableVictim(Weapon, GetRaycastPosition().XY(), null) is not null || Refuse(NeedVictimText);

    /// <summary>
    /// Throws in the body that the player carries, or else someone who stands beside him. True when the weapon's last victim
    /// is now dead and may be disposed of; otherwise the object is reset.
    /// </summary>
    public bool CheckVictimBetweenPlayerAndTrapAndInflictDamage()
    {
        if (Player is { Status.CarriedBody: { } body } player)
        {
            player.Ai.StandDownBodyAndRestoreSpeed(body, null);
            if (!DamageController.CheckVictimAndInflictDamage(body, Weapon, GetRaycastPosition().XY()))
            {
                Reset();
                return false;
            }
        }
        else if (!DamageController.CheckVictimBetweenPlayerAndTrapAndInflictDamage(Weapon, GetRaycastPosition().XY()))
        {
            return Refuse("I have to be close to victim");
        }

        return Weapon.LastVictim is { Status.IsDead: true } || Refuse(NeedVictimText);
    }

    /// <summary>Runs over everyone at the effect point. The player is only knocked down.</summary>
    public void RoadKill()
    {
        foreach (var npc in NpcsAround(GetRaycastPosition(), RoadKillRadius))
        {
            if (npc.Status.IsDead || !npc.Status.IsKillable)
                continue;
            if (npc.Status.IsPlayer)
                npc.Ai.StoonNpc(RoadKillStunSteps);
            else
                RunOver(npc);
        }

        if (_totalRoadKills >= RoadKillsForAchievement)
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.Kill10PeopleWithCar);
    }

    public virtual void RoadKillListener(NpcBase npc)
    {
    }

    /// <summary>Takes up a weapon; the radius and sound left out are the type's own.</summary>
    protected void Arm(Weapon.WeaponTypeE type, int? radius = null, SoundEntry? sound = null)
    {
        Weapon = new Weapon(type);
        Weapon.Radius = radius ?? Weapon.Radius;
        Weapon.SoundString = sound ?? Weapon.SoundString;
    }

    /// <summary>Pays for each kill of the weapon taken up last.</summary>
    protected void Award(string text = "", int points = TrapPoints) => SetScoreOnKill(points, text.Length > 0 ? Lang.Transl(text) : "");

    /// <summary>Applies the weapon at the effect point.</summary>
    protected void Strike() => StrikeAt(GetRaycastPosition());

    protected void StrikeAt(Vector3 point) => DamageController.PlayDamageInPosition(point.XY(), Weapon, null);

    /// <summary>Keeps the weapon off the player. Call it at use: objects are made before he is.</summary>
    protected void SparePlayer() => AddPlayerTo(Weapon.MaskId);

    /// <summary>Keeps the player from setting off the NPC scans.</summary>
    protected void OverlookPlayer() => AddPlayerTo(ObjectIdMask);

    protected static void PlayerSays(string text) =>
        Player?.DialogController.ShowDialogTextAndRemoveOnTimer(Lang.Transl(text), SpeechSteps);

    /// <summary>Turns a use down: the player says why, and the object stays usable. Always false.</summary>
    protected bool Refuse(string reason)
    {
        PlayerSays(reason);
        Reset();
        return false;
    }

    private static void AddPlayerTo(List<int> ids)
    {
        var id = NpcController.GetPlayerId();
        if (!ids.Contains(id))
            ids.Add(id);
    }

    private void RunOver(NpcBase npc)
    {
        if (!npc.Status.IsStuned && !npc.Status.IsDrunkSleep)
            npc.GetVictimScream().Play();
        RoadAccident.Kill(npc);
        RoadKillListener(npc);
        _totalRoadKills++;
    }
}
