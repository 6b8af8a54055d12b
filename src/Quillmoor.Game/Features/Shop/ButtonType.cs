namespace Quillmoor.Game;

/// <summary>What a <see cref="StoreButton"/> does with its product.</summary>
public enum ButtonType
{
    Purchase,
    DisplayOnly,
}
