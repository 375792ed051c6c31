/*
 * Running keeps a task entered for the next tick; Success and Failure end it.
 */
namespace Quillmoot.Engine.Trees;

public enum TreeStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}
