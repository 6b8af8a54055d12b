namespace Quillmoor.Game;

/// <summary>The badge that marks a 3D bonus as one that is paid with an ad.</summary>
public sealed class PictoAd : SceneComponent
{
    /// <summary>The second one shows the picture.</summary>
    public SpriteRenderer[] PictoRenderers = [];
    public BonusObject Bonus = null!;
    public Sprite? ClassicSprite;
    public Sprite? AlternativeSprite;

    protected override void OnStart()
    {
        var manager = GameManager.Current;
        PictoRenderers[1].Sprite = manager.UseAlternativePictoAd ? AlternativeSprite : ClassicSprite;
        foreach (var renderer in PictoRenderers)
            renderer.Enabled = manager.ShowPictoAdOn3DBonus && Bonus.RequireAd;
    }
}
