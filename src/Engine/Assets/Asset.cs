namespace Engine;

/// <summary>Data that scene objects refer to and share; copying a node never copies it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
