/*
 * Tells how a level stands; Running comes first, so it is the default before any level ends.
 */
namespace Quillmoot.Dev.Play;

public enum Outcome
{
    Running,
    Won,
    Dead,
    Busted,
}
