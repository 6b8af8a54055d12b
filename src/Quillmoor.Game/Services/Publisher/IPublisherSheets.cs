namespace Quillmoor.Game;

/// <summary>The screens that the publisher kit puts in front of the game. Each one reports its outcome once.</summary>
public interface IPublisherSheets
{
    /// <summary>A sheet covers the game, which must then leave the pointer and the back key alone.</summary>
    bool IsOpen { get; }

    void ShowVideo(string placement, Action<bool> watched);

    void ShowPurchase(IAPProductDefinition product, Action<bool> confirmed);

    /// <summary>Reports true when the player has asked for their data to be deleted and has confirmed that.</summary>
    void ShowPrivacyMenu(Action<bool> deleteData);

    void ShowSupport();
}
