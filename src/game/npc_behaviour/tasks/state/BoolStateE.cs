namespace Quillmoot.Game.NpcBehaviour;

/// <summary>What a task does with one flag: nothing, or set or demand it either way.</summary>
public enum BoolStateE { DontCheck, IsTrue, IsFalse }
