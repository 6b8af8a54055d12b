/*
 * Builds the upgrade texts by filling a format string from the base class with numbers worked out
 * from the upgrade's level. GetUpgradeDescription picks a Describe method by upgrade id and by the
 * product or rebate mode. Most of these methods go through EffectOf, which evaluates an effect at
 * the present level and at the one after it, and they blank the second figure when there is no
 * next gain to show. The rebate text is the exception: it is composed here from a fixed share per
 * level.
 */
namespace Quillmoor.Game;

public sealed partial class GameManager
{
    /// <summary>The upgrade's description, filled in with its effect now and what the next level adds.</summary>
    public override string GetUpgradeDescription(int upgradeId, int upgradeLevel)
    {
        // The format still holds its placeholders; ids that match no case below get it back
        // unfilled, and the fixed mode texts ignore it.
        var format = base.GetUpgradeDescription(upgradeId, upgradeLevel);
        // The first matching case wins, so the cases guarded by a mode must stay above the plain
        // ones for the same id. With both modes on, the product text is shown.
        return upgradeId switch
        {
            UpgradeId.Blade when ProductUpgradeMode => "Increases raw material length.",
            UpgradeId.Blade when RebateUpgradeMode =>
                $"Current : {QuillmoorScene.GetBladeMaterial().Name}\n{DescribeRebate(upgradeId)}",
            UpgradeId.Blade => DescribeBlade(format),
            UpgradeId.Processor => DescribeProcessor(format),
            >= UpgradeId.FirstPanel and <= UpgradeId.LastPanel => DescribePanel(format, upgradeId),
            UpgradeId.XPBoost when ProductUpgradeMode => "Decreases raw material spacing.",
            UpgradeId.XPBoost when RebateUpgradeMode => DescribeRebate(upgradeId),
            UpgradeId.MoneyBoost => DescribeBoost(format, upgradeId, Green),
            UpgradeId.XPBoost or UpgradeId.SecondMoneyBoost => DescribeBoost(format, upgradeId, Orange),
            _ => format,
        };
    }

    private static string Green(string text) => Utils.ToColoredString(text, new Color(0, 1, 0, 1));

    private static string Orange(string text) => Utils.ToColoredString(text, "FC9114");

    private static int Percent(float fraction) => FloatMath.RoundToInt(100 * fraction);

    /// <summary>An effect in percent at the upgrade's level, and the text of what the next level adds.</summary>
    private (int Now, string Next) EffectOf(int upgradeId, Func<int, float> effectAt)
    {
        var level = LevelOf(upgradeId);
        var now = Percent(effectAt(level));
        // The gain is the difference of two rounded percentages, so the figures on screen add up:
        // effects of 1.104 and 1.116 give 110 and 112, hence (+2%), though the raw gain is 1.2.
        return (now, $"(+{Percent(effectAt(level + 1)) - now}%)");
    }

    /// <summary>
    /// With a maximum of 50 and an interval of 10, this holds from level 40 on.
    /// </summary>
    private bool IsInLastTier(int upgradeId, int interval) => LevelOf(upgradeId) >= GetMaxUpgrade(upgradeId) - interval;

    private string DescribeBlade(string format)
    {
        var factory = QuillmoorScene;
        var name = factory.GetBladeMaterial().Name;
        if (IsInLastTier(UpgradeId.Blade, factory.BladeInterval()))
            return string.Format(format, name, "", "100", "");
        var (now, next) = EffectOf(
            UpgradeId.Blade,
            level => factory.GetBladeXPMultiplier(RatioAt(UpgradeId.Blade, level))
        );
        // The blade's effect is a whole multiplier, so 100 comes off here: 1.3 becomes 130 and is
        // shown as 30. The processor and the boosts subtract 1 inside their lambdas instead.
        return string.Format(format, name, "", now - 100, Green(next));
    }

    private string DescribeProcessor(string format)
    {
        // This is computed in the last tier too, because the present bonus stays on show there and
        // only the next gain is left out.
        var (now, next) = EffectOf(UpgradeId.Processor, level => GetSlicerGainBonus(level) - 1);
        var isLast = IsInLastTier(UpgradeId.Processor, QuillmoorScene.SlicerInterval());
        return string.Format(
            format,
            QuillmoorScene.GetCurrentSceneStage().SlicerName,
            "",
            now,
            isLast ? "" : Green(next)
        );
    }

    private string DescribePanel(string format, int upgradeId)
    {
        var conveyor = QuillmoorScene.CurrentConvoyer;
        if (!conveyor.UpgradesIndexes.Contains(upgradeId))
            return format;
        // A maxed panel is also evaluated one level beyond its maximum; that result is dropped on
        // the next line.
        var (now, next) = EffectOf(upgradeId, level => conveyor.GetBonusMultiplier(RatioAt(upgradeId, level)));
        return string.Format(format, now, IsMaxed(upgradeId) ? "" : Green(next));
    }

    private string DescribeBoost(string format, int upgradeId, Func<string, string> highlight)
    {
        if (IsMaxed(upgradeId))
            return string.Format(format, "+100%", "");
        var (now, next) = EffectOf(upgradeId, level => GetAdboosMultiplier(upgradeId, level) - 1);
        return string.Format(format, $"+{now}%", highlight(next));
    }

    private string DescribeRebate(int upgradeId)
    {
        // The total grows evenly from 0 at level 1. With MaxRebateMultiplier 0.5 and a maximum of
        // 11, each level adds 0.5 * 50 / 10 = 2.5, which makes 25 at level 11.
        var perLevel = (1 - MaxRebateMultiplier) * 50 / (GetMaxUpgrade(upgradeId) - 1);
        var next = IsMaxed(upgradeId) ? "" : Green($"(-{FloatMath.RoundToInt(perLevel)}%)");
        return $"XP Conveyor costs: -{FloatMath.RoundToInt(perLevel * (LevelOf(upgradeId) - 1))}% {next}";
    }
}
