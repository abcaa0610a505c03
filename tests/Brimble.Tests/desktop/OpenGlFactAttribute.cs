namespace Brimble.Tests;

/// <summary>A test that needs OpenGL, and perhaps some programs, and is skipped with the reason without them.</summary>
sealed class OpenGlFactAttribute : FactAttribute
{
    public OpenGlFactAttribute(params string[] programs) => Skip = Machine.reasonToSkip(programs);
}
