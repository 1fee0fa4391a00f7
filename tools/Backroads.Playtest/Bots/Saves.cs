namespace Backroads.Playtest;

/// <summary>Saves to start from, so that a test or a shot begins near what it is about.</summary>
public static class Saves
{
    /// <summary>An English-speaking player past the intro, the tutorial and the first quest, who has the first car.</summary>
    /// <param name="seed">Changes the save further, through <see cref="SavedData"/>.</param>
    public static HeadlessHost Settled(Action? seed = null, HeadlessHost? host = null)
    {
        using var game = HeadlessGame.Empty(host);
        SavedData.CurrentLanguage = Texts.IndexOf(SupportedLanguages.English);
        SavedData.StartCutSceneShown = 1;
        SavedData.StartTutorialShown = 1;
        SavedData.QuestProgressCount = 1;
        SavedData.GetFirstCar = 1;
        seed?.Invoke();
        return game.Host;
    }

    /// <summary>For a seed: where the player will stand.</summary>
    public static void PlayerAt(Vector3 feet) => SavedData.Store.Save(KeysForSave.playerSavePosition, feet);

    /// <summary>For a seed: where the current car will stand, with the player beside its door.</summary>
    public static void CarAt(Pose pose)
    {
        SavedData.Store.Save(KeysForSave.carSavePosition, pose.Position + Up * 0.2f);
        SavedData.Store.Save(KeysForSave.carSaveRotation, pose.Rotation);
        PlayerAt(pose.ToWorld(V(-2.2f, 0.2f, 0)));
    }

    /// <summary>For a seed: the player owns this car, and it is the current one.</summary>
    public static void CurrentCar(string carName)
    {
        SavedData.SavePlayerCars(carName);
        SavedData.SetCurrentPlayerCarName(carName);
    }

    /// <summary>Opens the world on this save, and plays until the player has the controls.</summary>
    public static HeadlessGame Play(this HeadlessHost host) => HeadlessGame.Open(Content.OpenWorld, host).Started();

    public static HeadlessGame Started(this HeadlessGame game)
    {
        game.WaitUntil(() => ChangeController.Existing is { HasStarted: true });
        game.Frame();
        return game;
    }
}
