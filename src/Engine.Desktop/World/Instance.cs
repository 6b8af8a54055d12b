using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>What one piece adds to its mesh: three rows of its matrix, colour, tiling, then its shader's properties.</summary>
[InlineArray(Length)]
internal struct Instance
{
    public const int FirstProperty = 5;
    public const int Length = FirstProperty + Shader.MaxProperties;

    private Vector4 _first;
}
