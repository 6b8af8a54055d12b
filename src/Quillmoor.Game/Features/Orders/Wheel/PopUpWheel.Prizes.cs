/*
 * Picks the prizes for the wheel's segments and shows them. Fill takes a given list or has
 * ChosePrices draw one, then ranks, shuffles and paints it in that order. The index in
 * selectedPrizes is also the segment index, and a spin uses it to book the prize and to place the
 * landing. Reordering the list after PrepareSegments would therefore make the wheel pay something
 * other than what it shows.
 */
namespace Quillmoor.Game;

public partial class PopUpWheel
{
    /// <summary>The prizes in segment order.</summary>
    public List<Prize> selectedPrizes = new(NBSEGMENTS);

    /// <summary>Draws one prize of each kind, then currency or diamonds for the other segments.</summary>
    public void ChosePrices()
    {
        selectedPrizes.Clear();
        for (var slot = 0; slot < NBSEGMENTS; slot++)
        {
            // Slots 0 to 2 are cast straight to FreeSpin, SC and HC, which relies on HC being the
            // last member of PrizeType.
            var kind =
                slot <= (int)PrizeType.HC ? (PrizeType)slot
                : Rng.Range(0, 100) < Manager.HcPrizePercentage ? PrizeType.HC
                : PrizeType.SC;
            // With 1 of 4 ad spins left, an amount of 8 gains 8 * (1 - 1/4) = 6 and becomes 14;
            // with none left it doubles.
            var prize = DrawPrize(kind);
            // The fewer ad spins are left, the more the next one is worth.
            if (Save.NbFreeSpins <= 0 && Manager.AdSpinReloadAmount > 0)
                prize.Amount += (prize.Amount * (1 - (float)Save.NbAdSpins / Manager.AdSpinReloadAmount)).Rounded;
            selectedPrizes.Add(prize);
        }
    }

    public void RankPrizes()
    {
        var byAmount = Comparer<HugeNumber>.Create(
            (a, b) =>
                a < b ? -1
                : a > b ? 1
                : 0
        );
        // Kind outweighs amount, so 5 diamonds rank above 1000 of a currency. The sort builds a
        // new list and leaves a caller's list in its order, but the ranks are written to the
        // shared Prize objects.
        selectedPrizes = [.. selectedPrizes.OrderByDescending(p => p.PType).ThenByDescending(p => p.Amount, byAmount)];
        foreach (var (rank, prize) in selectedPrizes.Index())
            prize.Rank = (short)rank;
    }

    /// <summary>Mixes all prizes but the best, which keeps the first segment.</summary>
    public void ShufflePrizes()
    {
        // Both indexes start at 1, so the prize that RankPrizes put at 0 stays there.
        for (var i = 1; i < selectedPrizes.Count; i++)
        {
            var other = Rng.Range(1, selectedPrizes.Count);
            (selectedPrizes[i], selectedPrizes[other]) = (selectedPrizes[other], selectedPrizes[i]);
        }
    }

    public void PrepareSegments()
    {
        for (var i = 0; i < Segments.Length; i++)
        {
            var (segment, prize) = (Segments[i], selectedPrizes[i]);
            var isSpins = prize.PType == PrizeType.FreeSpin;
            segment.Text.Content = isSpins ? "Free\nSpin" : prize.Amount.ToString();
            // Cleared for other kinds, because segments are reused and would keep an old number.
            segment.FreeSpinText.Content = isSpins ? prize.Amount.ToString() : "";
            segment.Slice.Color = WheelSegmentsColors[i];
            segment.Picto.Sprite = prize.PType switch
            {
                PrizeType.HC => Manager.HardCurrencyIcon,
                PrizeType.SC => Manager.Scenes[prize.ScLevel].CurrencyIcon,
                _ => FreeSpinIcon,
            };
        }
    }

    /// <summary>The segment with the largest prize of the kind that a new player's lucky spin favours.</summary>
    public int GetBestPrizeID()
    {
        // Spin calls this before it lowers the count, so counts of 3, 2 and 1 favour currency,
        // diamonds and currency.
        var favoured = Save.LuckiestWheelCount % 2 == 1 ? PrizeType.SC : PrizeType.HC;
        Debug.Log("Luckiest spin ! > " + favoured);
        // Segment 0 is the answer when no favoured prize is above zero; on a tie the earlier
        // segment wins.
        var best = 0;
        HugeNumber largest = 0;
        foreach (var (index, prize) in selectedPrizes.Index())
        {
            if (prize.PType == favoured && prize.Amount > largest)
                (best, largest) = (index, prize.Amount);
        }
        return best;
    }

    private static Prize DrawPrize(PrizeType kind)
    {
        if (kind == PrizeType.HC)
            return new Prize(Rng.Range(Manager.HCPrizeMinValue, Manager.HCPrizeMaxValue), kind, 0);
        if (kind == PrizeType.FreeSpin)
            return new Prize(Rng.Range(Manager.FreeSpinsMinAmount, Manager.FreeSpinsMaxAmount), kind, 0);

        var factory = Rng.Range(0, Math.Min(Save.UnlockedScenesCount, Manager.Scenes.Length));
        var seconds = Rng.Range(Manager.SCPrizeMinGrindingTimeSeconds, Manager.SCPrizeMaxGrindingTimeSeconds);
        var rate = Manager.Scenes[factory].GetBonusPerSecond();
        // A currency prize is income per second times a drawn time; the floor keeps a factory that
        // earns little from offering next to nothing.
        if (rate < Manager.WheelPrizeMinGainPerSec)
            rate = Manager.WheelPrizeMinGainPerSec;
        return new Prize(rate * seconds, kind, factory);
    }

    private void Fill(List<Prize>? prizes)
    {
        if (prizes is null)
            ChosePrices();
        else
            selectedPrizes = prizes;
        InitSpinButton();
        RankPrizes();
        ShufflePrizes();
        PrepareSegments();
        // From here Init leaves the prizes alone, even when the dialog is reopened, until a spin
        // or a reset clears the flag.
        _wheelHasBeenInitialized = true;
    }
}
