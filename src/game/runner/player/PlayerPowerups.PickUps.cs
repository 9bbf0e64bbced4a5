/*
 * Hands the runner whatever lies within reach in the current cell of the track.
 * UpdatePowerUpCollisions measures the gap to the pick-ups there; one that is reached goes to
 * Take, or to TakePinata for a pinata, and then to Remove, which counts it and drops it from the
 * cell. The timed kinds only fill a clock in TempData, which UpdatePowerups later runs down to end
 * the effect. Start must have run first, because it sets the token menu and the pick-up effect
 * used here.
 */
namespace Tumbleway.Game;

// Picking things up from the track, and what each kind gives.
public partial class PlayerPowerups
{
    private const float Reach = GameConstants.PowerupPickupDistance;
    private const float ReachUp = 1;
    private const float MusicUnderFanfare = 0.6f;

    public void UpdatePowerUpCollisions(float x, float y, float z)
    {
        List<PowerUpObject> pickUps = TempData.PlayerCurrentCell!.PowerUps;
        // Runs from the end because Remove shortens this same list: taking the item at index 3
        // shifts only the later ones, which have been checked already.
        for (int i = pickUps.Count - 1; i >= 0; i--)
        {
            PowerUpObject pickUp = pickUps[i];
            Vector3 gap = Vector3.Abs(pickUp.mesh!.transform.Position - new Vector3(x, y, z));
            if (gap.Z >= Reach)
            {
                continue;
            }

            // A pinata cannot be missed: it counts in any lane and at any height.
            if (pickUp.type == PowerUpType.Pinata)
            {
                // Goes round Take, so a pinata does not advance the PickUpPowerup mission, though
                // Remove still adds it to the power-up totals.
                TakePinata();
                Remove(pickUps, pickUp);
                // Ends the pass; pick-ups not yet checked wait for the next call.
                return;
            }

            // Both limits are strict and reach both ways: a pick-up 0.9 above or below the runner
            // is taken, one exactly 1 away is not.
            if (gap.X < Reach && gap.Y < ReachUp)
            {
                Mission.AddProgressToMissions(MissionType.PickUpPowerup, 1);
                Take(pickUp.type);
                Remove(pickUps, pickUp);
            }
        }
    }

    public void CheckForTokenAnalytics() => _ = SaveData.TotalTreasureHuntTokensCollected;

    private static void Remove(List<PowerUpObject> pickUps, PowerUpObject taken)
    {
        TempData.PowerupsCollected++;
        SaveData.TotalPowerupsCollected++;
        taken.Release();
        pickUps.Remove(taken);
    }

    /// <summary>
    /// The timed kinds set their clock and do not add to it, so a second magnet restarts the time
    /// at the length for the saved level. A type with no case here gives nothing, yet the caller
    /// still removes and counts it.
    /// </summary>
    private void Take(PowerUpType type)
    {
        switch (type)
        {
            case PowerUpType.Magnet:
                TakeMagnet();
                break;
            case PowerUpType.ScoreMultiplier:
                GameAudioController.PlayPowerUp();
                TempData.ScoreMultiplierTimeRemaining = SaveData.ScoreMultiplierLengths[SaveData.DoubleScore];
                // Needs the clock set above: UpdateScoreDoubler puts the multiplier back to 1 once
                // it finds that clock at zero or below.
                TempData.ScoreMultiplier = 2;
                NMenuManager.manager.UpdateMultiplyerDisplay();
                Mission.AddProgressToMissions(MissionType.PickupDoubleScore, 1);
                break;
            case PowerUpType.DoubleJump:
                GameAudioController.PlayPowerUp();
                TempData.DoubleJumpTimeRemaining = SaveData.DoubleJumpLengths[SaveData.DoubleJump];
                CanDoubleJump = true;
                Mission.AddProgressToMissions(MissionType.PickupDoubleJump, 1);
                break;
            case PowerUpType.DailyTaskLetter:
                DailyTaskManager.Manager.AwardLetter();
                GameAudioController.PlayPickupLetter();
                pickupEffect.Active = true;
                break;
            case PowerUpType.MysteryBox:
                SaveData.UnopenedBoxes++;
                Announce("Gift Box", "You found a gift box!", notificationImage.giftBox);
                Mission.AddProgressToMissions(MissionType.CollectMysteryBoxes, 1);
                break;
            case PowerUpType.MegaMysteryBox:
                SaveData.UnopenedMegaBoxes++;
                Announce("Mega Gift Box", "You found a mega gift box!", notificationImage.giftBox);
                break;
            case PowerUpType.TreasureHuntToken:
                TakeToken();
                break;
        }
    }

    private void TakeMagnet()
    {
        TempData.MagnetsCollected++;
        GameAudioController.PlayPowerUp();
        TempData.MagnetTimeRemaining = SaveData.MagnetLengths[SaveData.Magnet];
        Log.Info($"Magnet Time Remaining = {TempData.MagnetTimeRemaining}");
        // With no controller the helmet is skipped, but the clock, the sounds and the mission go
        // on as usual.
        magnetController?.ShowMagnetHelmet();
        GameAudioController.PlayMagnet();
        Mission.AddProgressToMissions(MissionType.PickUpMagnet, 1);
    }

    private void TakeToken()
    {
        MTH.SaveTokens();
        SaveData.TotalTreasureHuntTokensCollected++;
        CheckForTokenAnalytics();
        csBrummaRun.tokensSpawned = 0;
        string tally = $"{MTH.GetTokens()}/{MTH.GetTokenLimit()} ladybird hunt tokens collected!";
        Announce("Ladybird Hunt", tally, notificationImage.ladybird);
    }

    private void TakePinata()
    {
        SaveData.Pinatas++;
        TempData.PinataCollectedLastRun = true;
        TempData.CurrentTimeWithoutSpawningPinata = 0;
        csBrummaRun.waitingToReachPinata = false;
        pickupEffect.Active = true;
        NMenuManager.manager.SendPinataNotification();
        AudioManager.Manager.SetMusicVolume(MusicUnderFanfare);
        GameAudioController.PlayPinataPickUp();
        GamePlayer.Manager.SetVolumeFull(GameAudioController.Instance.PinataPickup);
    }

    private void Announce(string title, string text, notificationImage image)
    {
        GameAudioController.PlayPowerUp();
        NMenuManager.manager.SendNotification(title, text, image);
        pickupEffect.Active = true;
    }
}
