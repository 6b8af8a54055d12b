/*
 * Starts and ends the factory's bonuses by setting flags and multipliers on the manager. A timed
 * bonus goes through StartTimedBonus, which first finishes the running one and then schedules the
 * action that undoes the new one. The bonuses share the gold, endless-bar and speed settings, so
 * the order of ending and starting matters.
 */
namespace Quillmoor.Game;

public sealed partial class QuillmoorScene
{
    /// <summary>The end of the running timed bonus. The factory runs one at a time.</summary>
    public Tween? bonusTween;
    public bool InSpeedBonus;

    public override bool MakesOwnOffer(string bonusId) => bonusId == "AvalancheBonus";

    public override void TriggerBonus(string bonusId)
    {
        base.TriggerBonus(bonusId);
        // Runs for every id, so an avalanche, which has no timer, also cuts a running timed bonus
        // short.
        EndTimedBonus();
        switch (bonusId)
        {
            case "XPBonus":
                TriggerXPBonus();
                break;
            case "SpeedBonus":
                TriggerSpeedBonus();
                break;
            case "Infinite":
                TriggerInifiniteBonus();
                break;
            case "GoldLustBonus":
                TriggerGoldLustBonus();
                break;
            case "AvalancheBonus":
                TriggerAvalancheBonus();
                break;
        }
    }

    public void TriggerXPBonus()
    {
        // The timer starts before the effects are set, here and in the other timed bonuses: it
        // runs the previous bonus's end action, which may reset these same values and would wipe
        // out the new ones.
        StartTimedBonus(Manager.XPBonusTime, EndGold);
        BeginGold(Manager.XPBonusMultiplier);
    }

    public void TriggerSpeedBonus()
    {
        // Without an overlay no speed bonus starts at all.
        if (BonusLayer.Instance.SpeedFX is not { } overlay)
            return;
        StartTimedBonus(
            Manager.SpeedBonusTime,
            () =>
            {
                InSpeedBonus = false;
                overlay.DeActivate();
                Manager.bonusSpeedMutliplier = 1;
            }
        );
        InSpeedBonus = true;
        overlay.Activate();
        Manager.bonusSpeedMutliplier = Manager.SpeedBonusMultiplier;
    }

    public void TriggerInifiniteBonus()
    {
        StartTimedBonus(Manager.InfiniteBonusTime, () => Manager.InifiniteBar = false);
        Manager.InifiniteBar = true;
    }

    /// <summary>The timer ends the supply of gold; the speed lasts until the last of it has been chopped.</summary>
    public void TriggerGoldLustBonus()
    {
        StartTimedBonus(
            Manager.GoldLustBonusTime,
            () =>
            {
                // GoldLustBonus and the speed are left alone here; ResetGoldLust clears them
                // later.
                EndGold();
                Manager.InifiniteBar = false;
            }
        );
        Manager.GoldLustBonus = true;
        BeginGold(Manager.GoldLustXPMultiplier);
        Manager.InifiniteBar = true;
        Manager.bonusSpeedMutliplier = Manager.GoldLustSpeedMultiplier;
    }

    public void ResetGoldLust()
    {
        Manager.GoldLustBonus = false;
        // A speed bonus may have started while the last gold was still being chopped; its
        // multiplier must survive.
        if (!InSpeedBonus)
            Manager.bonusSpeedMutliplier = 1;
    }

    public void TriggerAvalancheBonus()
    {
        if (!Manager.UseFriendlyPopUps)
        {
            Manager.TriggerAvalanche();
            return;
        }
        IdleUI.Instance.PopUpFriendlyBonus.Show(
            -1,
            null,
            Manager.AvalancheFriendlyPopUpImage,
            "Trigger a big product avalanche!",
            null,
            "rvInstantAvalanche",
            () => Manager.TriggerAvalanche(),
            hasConfirmationPopUp: false,
            "Collect",
            requireAd: true
        );
    }

    private static void BeginGold(float xpMultiplier)
    {
        Manager.XPMultiplier = xpMultiplier;
        Manager.barsAreGold = true;
        Manager.DisplayXPBonusFX(true);
    }

    private static void EndGold()
    {
        Manager.XPMultiplier = 1;
        Manager.barsAreGold = false;
        Manager.DisplayXPBonusFX(false);
    }

    private void StartTimedBonus(float seconds, Action end)
    {
        EndTimedBonus();
        // Unscaled, or a bonus that speeds up the game would shorten its own duration.
        bonusTween = Tween.Delay(seconds, end, unscaled: true);
    }

    private void EndTimedBonus()
    {
        // Completed rather than killed, so that the end action runs and the manager's flags are
        // put back.
        bonusTween?.Complete();
        bonusTween = null;
    }
}
