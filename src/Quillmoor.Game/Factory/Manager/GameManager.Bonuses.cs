namespace Quillmoor.Game;

public sealed partial class GameManager
{
    public bool UseAlternativePictoAd;
    public float SpeedBonusMultiplier;
    public float SpeedBonusTime;
    public float XPBonusMultiplier;
    public float XPBonusTime;
    public ParticleEmitter XPBonusFX = null!;
    public float EmissionRateXpBonusFXActive = 15;
    public float EmissionRateXpBonusFXInactive;
    public float InfiniteBonusTime = 60;
    public float GoldLustBonusTime = 20;
    public float GoldLustXPMultiplier = 2;
    public float GoldLustSpeedMultiplier = 2;
    public bool Bonus3D = true;
    public bool ShowPictoAdOn3DBonus = true;

    /// <summary>A gold rush is running.</summary>
    public bool GoldLustBonus;
    public bool barsAreGold;

    /// <summary>Switches the gold effect. Switching it on gilds all that is on the belt, which then stays gold.</summary>
    public void DisplayXPBonusFX(bool display)
    {
        XPBonusFX.EmissionRate = display ? EmissionRateXpBonusFXActive : EmissionRateXpBonusFXInactive;
        if (!display)
            return;
        Bars.ForEach(SetToGold);
        BarsAfter.ForEach(SetToGold);
        if (SectionExtract != null)
            SetToGold(SectionExtract);
    }
}
