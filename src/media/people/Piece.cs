namespace Quillmoot.Media.People;

/// <summary>A pixel grid that is worn or held. Its letters take their colours from the look.</summary>
/// <param name="At">From the slot's anchor to the grid's top-left corner.</param>
public sealed record Piece(Slot Slot, Joint At, IReadOnlyList<string> Rows);
