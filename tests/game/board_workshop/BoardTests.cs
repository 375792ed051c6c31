/*
 * Drives the level board through its pins, its level slots and the choice of a character. AtBoard
 * opens it with a save that has reached the given level, and a callback can change that save
 * first. The tests then tap or type and read the result from the highlight, the texts on the board
 * and the save. Focus is the menu that has the input at the moment, so after a slot is chosen it
 * means the character menu, and after Escape the slots again.
 */
using static Quillmoot.Game.Tests.Menus;
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;

namespace Quillmoot.Game.Tests;

public sealed class BoardTests
{
    private static BoardSceeen Board => Gui.BoardScrn;

    [GameFact]
    public void PinsReachTheCurrentLevelAndTheNewestThreadDrawsItselfIn()
    {
        var game = AtBoard(reached: 5);
        Assert.Equal(5, Enumerable.Range(1, 14).Count(number => Board.At($"PinsContainer/Pin{number}").ActiveSelf));
        // A thread's clip width runs from 0 for hidden to 1 for fully drawn. The older thread is
        // complete at once, while the newest starts at 0 and is complete after 1.1 seconds.
        Assert.Equal([1, 0], [Thread(4), Thread(5)]);
        game.RunSeconds(1.1f);
        Assert.Equal(1, Thread(5));
        Assert.False(Board.At("PinsContainer/Pin6clipped").ActiveSelf);

        static float Thread(int number) => Board.At($"PinsContainer/Pin{number}clipped").Require<ClippedSprite>().ClipRect.Width;
    }

    [GameFact]
    public void SlotsShowTheirRecordsAndLeadToTheirOwnLevel()
    {
        var game = AtBoard(reached: 20, save =>
        {
            // 3725 seconds are 1 hour, 2 minutes and 5 seconds, shown below as 01:02:05.
            var record = save.FindLevelData(2);
            (record.Score, record.Time) = (4512, 3725);
            record.AddCompletedCharacter(Character.Ninja);
            record.AddCompletedCharacter(Character.Girl);
        });
        // Indexes count from 0, so 19 is the slot of level 20, the last one reached. Index 12 is
        // the one slot that cannot be chosen.
        Assert.Equal([19], Slots.Highlighted());
        Assert.Equal([12], Slots.MenuButtons.Index().Where(slot => !slot.Item.Active).Select(slot => slot.Index));
        var markers = Slots.At("Menu/Buttons/Button1/LevelMenuPlayerContainer").GetAllInChildren<Animator>();
        Assert.Equal(["Ninja", "Girl"], markers.Select(marker => marker.ClipName));

        game.Devices.MousePosition = TestGame.OnScreen(Slots.ButtonObjects[1]);
        game.Run(2);
        Assert.Equal("4512", Board.TextAt("ScoreContainer/ScoreTextContainer/Value"));
        Assert.Equal("01:02:05", Board.TextAt("ScoreContainer/TimeTextContainer/Value"));

        foreach (var slot in Enumerable.Range(1, 20).Except([CampaignLevel.Credits]))
        {
            game.Tap(Slots.MenuButtons[slot - 1]);
            Assert.Equal((slot, Save.FindLevelData(slot).Level), (Save.CurrentLevelNum, AppLoaderMainMenu.EnterPoint.Level));
            game.Type(Key.Escape);
            // Going back must highlight the slot just visited, not the newest level.
            Assert.Equal([slot - 1], Focus.Highlighted());
        }
    }

    [GameFact]
    public void TheGirlsLevelIsHersAloneUntilSheHasWonIt()
    {
        var game = AtBoard(reached: 6);
        // The order of the cases matters: the win in the last one stays in the save, and slot 6
        // must be tried before it.
        Settings.Set("Ninja", 1);
        (int Slot, bool Won, Character[] Offered)[] cases =
        [
            (5, false, [Character.Common, Character.Ninja]),
            (6, false, [Character.Girl]),
            (6, true, [Character.Common, Character.Ninja, Character.Girl]),
        ];
        foreach (var (slot, won, offered) in cases)
        {
            if (won)
                Save.CompleteLevel(7);
            game.Tap(Slots.MenuButtons[slot - 1]);
            // A character's enum value is also the index of its button, so both must keep the same
            // order.
            Assert.Equal(offered, Enum.GetValues<Character>().Where(character => Focus.MenuButtons[(int)character].Active));
            // The first character on offer is chosen beforehand. On slot 6 before the win that has
            // to be the girl.
            Assert.Equal(offered[0], GameController.CurrentPlayerType);
            game.Type(Key.Escape);
        }
    }

    [GameFact]
    public void TheChosenCharacterPlaysWhereverTheHighlightGoesAfterwards()
    {
        var game = AtBoard();
        game.UseLevel(3, "OneGuest");
        Settings.Set("Ninja", 1);
        Settings.Set("Woodman", 1);
        Assert.Equal("CHOOSE WHO GOES", Description());
        game.Type(Key.Return);
        Assert.Equal("A GUY TRYING TO GET SOME SLEEP", Description());
        // Return chooses the ninja, and the last Right only moves the highlight on. The
        // description follows the highlight, but the level must start with the choice.
        game.Type(Key.Down, Key.Right, Key.Return, Key.Right);
        Assert.Equal("MAY START MASSACRE", Description());

        game.Tap("play");
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal(Character.Ninja, GameController.CurrentPlayerType);

        static string Description() => Board.TextAt("ItemsContainer/ItemNameContainer/ItemsTitle");
    }
}
