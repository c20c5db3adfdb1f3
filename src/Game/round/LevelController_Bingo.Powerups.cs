/*
 * Carries out one powerup when GetPowerupBonus is called. An extra ball changes the ball counts at
 * once, while the other types draw a random cell on each card and skip cards with none to offer.
 * Key and coin bonuses are just marked on the cell here and are paid by GetNumber when it is
 * daubed.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>What each powerup does when the pot releases it.</summary>
public sealed partial class LevelController_Bingo
{
    /// <summary>
    /// The index is a position in the powerup database, as stored in levelPowerups, and not the
    /// place within levelPowerups that ShouldReleasePowerup hands out.
    /// </summary>
    public void GetPowerupBonus(int powerupIndex)
    {
        var item = GlobalDatabase.GetAsset().powerupDatabase.GetItem(powerupIndex);
        if (item == null)
        {
            Log.Error($"GetPowerupBonus: no powerup at index {powerupIndex}");
            return;
        }
        switch (item.type)
        {
            case PowerupType.ExtraKey:
                GiveBonusToEachCard(PowerupType.ExtraKey);
                audioGroup?.Play("Accept_Powerup_Gems");
                break;
            case PowerupType.ExtraCoins:
                GiveBonusToEachCard(PowerupType.ExtraCoins);
                audioGroup?.Play("Accept_Powerup_Coins");
                break;
            case PowerupType.ExtraBall:
                // Both counts rise together because the pot takes their difference as the calls so
                // far. Raising numBallsRemaining alone would set the pot back by one segment.
                numBallsStartedWith++;
                numBallsRemaining++;
                audioGroup?.Play("Accept_Powerup_XP");
                break;
            case PowerupType.BonusDaub1:
                GetFreeNumbersPowerup(1);
                break;
            case PowerupType.BonusDaub2:
                GetFreeNumbersPowerup(2);
                break;
            case PowerupType.InstantBingo:
                GetInstantBingoPowerup(1);
                break;
        }
    }

    private void GiveBonusToEachCard(PowerupType type)
    {
        foreach (var card in bingoCards)
        {
            var cells = card.GetAllPotentialPowerupBonusNumbers();
            if (cells.Count == 0) continue;
            // Stored as the enum's number, which GetNumber compares when the cell is daubed.
            cells[OvRandom.RandBetweenInt(0, cells.Count - 1)].SetPowerupBonus((int)type);
        }
    }

    /// <summary>n passes; each daubs one random open cell per card as a free number, flying in from the pot.</summary>
    private void GetFreeNumbersPowerup(int n)
    {
        for (int pass = 0; pass < n; pass++)
            foreach (var card in bingoCards)
            {
                // Asked for again on each pass, so the second pass of BonusDaub2 draws from the
                // cells still open after the first.
                var cells = card.GetAllNonCheckedNumbers();
                if (cells.Count == 0) continue;
                cells[OvRandom.RandBetweenInt(0, cells.Count - 1)].SetDaubed(true, true, true);
            }
        audioGroup?.Play("Accept_Powerup_FreeNumbers");
    }

    private void GetInstantBingoPowerup(int n)
    {
        // Each pass marks at most one cell per card, so one pass over four cards gives up to four.
        for (int pass = 0; pass < n; pass++)
            foreach (var card in bingoCards)
            {
                var cells = card.GetAllNonCheckedNumbersWithoutInstantBingos();
                if (cells.Count == 0) continue;
                cells[OvRandom.RandBetweenInt(0, cells.Count - 1)].SetInstantBingo();
            }
        audioGroup?.Play("Accept_Powerup_FreeNumbers");
    }
}
