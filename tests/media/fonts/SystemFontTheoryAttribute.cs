using Quillmoot.Media.Fonts;

namespace Quillmoot.Media.Tests;

/// <summary>A theory about the system's Japanese and Chinese fonts, skipped where it has none.</summary>
public sealed class SystemFontTheoryAttribute : TheoryAttribute
{
    public SystemFontTheoryAttribute() => Skip = SystemFonts.Installed.IsEmpty ? SystemFonts.Advice : null;
}
