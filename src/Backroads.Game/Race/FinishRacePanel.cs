/*
 * Turns a finished race into a place, a prize and saved records. The race's ShowResult calls the
 * matching ShowFinishStat, which takes the place from the clock for a sprint or from playerPlace
 * for laps and hands it to Award. Award pays and saves at once, so the buttons only decide what
 * follows: RestartButton prepares the same race again, ContinueButton puts it away.
 */
namespace Backroads.Game.Race;

/// <summary>The result of a race. It pays the prize and keeps the records.</summary>
public sealed class FinishRacePanel : Singleton<FinishRacePanel>
{
    public required Image cupImage { get; init; }

    public required Label placeText { get; init; }

    public required Label rewardText { get; init; }

    public required Label timeText { get; init; }

    public required Label playerMoneyText { get; init; }

    public required Label goldPlaceTimeText { get; init; }

    public required Picture goldCupSprite { get; init; }

    public required Picture silverCupSprite { get; init; }

    public required Picture bronzeCupSprite { get; init; }

    /// <summary>
    /// Set by Award before FinishRace reads it to raise RaceFinished.
    /// </summary>
    public int playerFinishPlace { get; private set; }

    public RaceController raceController { get; private set; } = null!;

    public void ShowFinishStat(SprintRaceController race)
    {
        Award(race, race.PlaceFor(race.timer));
        goldPlaceTimeText.Text = WordIDs.gold.Text() + CarCanvas.FormatTime(race.raceTime1);
    }

    public void ShowFinishStat(LapsRaceController race) => Award(race, race.playerPlace);

    public void SaveRaceData() => new RaceRecords(raceController.raceID).Enter(raceController.timer, playerFinishPlace);

    public void RestartButton()
    {
        // Ends the slow motion that FinishRace began.
        Time.Scale = 1;
        // The race stays open here: PutAway is not called, so RaceClosed is not raised.
        raceController.PreStartRace();
        AdsManager.Existing?.ShowInterstitialByTime();
        Node.Hide();
        AnalyticManager.Existing?.ReportEvent("restart_race_" + raceController.raceID);
    }

    public void ContinueButton()
    {
        // The player has been reading, not steering.
        raceController.playerCar.PlaceAt(raceController.playerCar.Entity.Pose);
        // PutAway gets the race from this panel's own reference, so clearing the current race
        // first does not stop it from being hidden.
        RaceContainer.Instance.currentRaceController = null;
        Time.Scale = 1;
        AdsManager.Existing?.ShowInterstitialByTime();
        AnalyticManager.Existing?.ReportEvent("finish_race_" + raceController.raceID);
        RaceContainer.Instance.PutAway(raceController);
    }

    void Award(RaceController race, int place)
    {
        raceController = race;
        playerFinishPlace = place;
        (cupImage.Picture, placeText.Text) = place switch
        {
            1 => (goldCupSprite, WordIDs.gold.Text()),
            2 => (silverCupSprite, WordIDs.silver.Text()),
            3 => (bronzeCupSprite, WordIDs.bronze.Text()),
            _ => ((Picture?)null, $"{place}" + WordIDs.place.Text()),
        };
        // With LastPlace at 4, places 1 to 3 have a cup; from 4 on RewardFor gives 0 and the label
        // invites another try.
        bool hasCup = place < RaceController.LastPlace;
        cupImage.Show(hasCup);
        rewardText.Text = hasCup ? "₽ " + race.RewardFor(place) : WordIDs.tryAgain.Text();
        // Credited before the balance is written below, so the money shown includes the prize.
        Wallet.Credit(race.RewardFor(place));

        timeText.Text = CarCanvas.FormatTime(race.timer);
        playerMoneyText.Text = "₽ " + SavedData.PlayerMoney;
        goldPlaceTimeText.Show(race.raceType == RaceType.Sprint);
        SaveRaceData();
    }
}
