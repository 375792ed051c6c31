/*
 * Names the bots for Bot.Create, whose fallback arm makes a monkey.
 */
namespace Quillmoot.Dev.Play;

public enum BotKind
{
    Careful,
    Reckless,
    Idle,
    Monkey,
    Timid,
}
