/*
 * Lets the player use the registered objects, and shows or hides their type signs. The frame
 * callback set up by Init runs SearchingPlayerInRange. A use goes through IsReadyForUse, which
 * tests the object, and then Use, which runs it and reports achievements. Furniture is not in the
 * object list, so the use and sign methods pass it by.
 */
namespace Quillmoot.Game.SceneObjects;

public static partial class UObjectsController
{
    /// <summary>The classes of object whose use does not count as setting a trap.</summary>
    public enum UObjStatus
    {
        No,
        Door,
        Newspaper,
    }

    /// <summary>
    /// A null target matches no status, and No matches nothing.
    /// </summary>
    public static bool CompareToStatus(UObjectBase? target, UObjStatus status) => status switch
    {
        UObjStatus.Door => target is UObjActiveWindowAi or UObjSwimmingPoolEnterAi or UObjSwimmingPoolPipeEnterAi,
        UObjStatus.Newspaper => target is UObjNewsPaperAi,
        _ => false,
    };

    public static void SearchingPlayerInRange()
    {
        // An index loop keeps working if a scan adds or removes entries, as Destruct does; a
        // foreach would throw.
        for (var i = 0; i < _searching.Count; i++)
            _searching[i].SearchPlayerInRange();
    }

    public static void ResetPlayerInRangeForAll()
    {
        foreach (var target in _objects)
            target.IsPlayerInRange = false;
    }

    /// <summary>Uses the object picked by touch, or else the first one in range. False when there is none.</summary>
    public static bool UseAllInRange()
    {
        // A picked object that is not ready is passed over for the earliest created one that is,
        // and only one object is used per call.
        var target = TouchGuiController.Target is { } picked && IsReadyForUse(picked) ? picked : _objects.Find(IsReadyForUse);
        if (target is null)
            return false;
        Use(target);
        return true;
    }

    /// <summary>Uses every object in range that takes a carried body, and tells how many there were.</summary>
    public static int UseAllKillAndHideBodyInRange()
    {
        var count = 0;
        for (var i = 0; i < _objects.Count; i++)
        {
            var target = _objects[i];
            if (!target.Weapon.TakesCarriedBodies || !IsReadyForUse(target))
                continue;
            Use(target);
            count++;
        }

        return count;
    }

    public static void ShowAllTypeSign()
    {
        foreach (var target in _objects)
        {
            if (!target.IsLocked)
                target.ShowUObjTypeSign();
        }
    }

    public static void HideAllTypeSign()
    {
        foreach (var target in _objects)
            target.HideUObjTypeSign();
    }

    /// <summary>Marks the hiding places while the player carries a body.</summary>
    public static void ShowHideBodyTraps(bool show)
    {
        foreach (var place in _hidingPlaces)
        {
            if (show)
            {
                place.ShowForcedUObjTypeAnimation(UObjectBase.UObjTypeAnimationE.UObjTrashSign);
            }
            else
            {
                // The force must go first, because HideUObjTypeSign leaves a forced sign showing.
                // It also leaves the sign while the player is in range.
                place.HideForcedUObjTypeAnimation();
                place.HideUObjTypeSign();
            }
        }
    }

    private static bool IsReadyForUse(UObjectBase target) => target.CanBeUsed() && target.IsPlayerInRange && target.RequiredItemStatus();

    private static void Use(UObjectBase target)
    {
        target.Use();
        AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.UseTrap);
        // Each use counts towards UseTrap above, but doors, windows, pool entries and newspapers
        // leave PassLevelWithoutTraps alone.
        if (!target.IsDoor && !CompareToStatus(target, UObjStatus.Door) && !CompareToStatus(target, UObjStatus.Newspaper))
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.PassLevelWithoutTraps, -1);
    }
}
