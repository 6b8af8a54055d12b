namespace Quillmoor.Game;

/// <summary>The products of the store.</summary>
public enum PurchasingObjects
{
    None = 0,
    HCSmallPack = 1,
    HCMediumPack = 2,
    HCBigPack = 3,
    StarterPack = 5,
}
