/*
 * Reads and writes two saved values under keys that end in RaceID; a missing key reads as null, so
 * a first result is stored whatever it is.
 */
namespace Backroads.Game.Race;

/// <summary>The best time and the best place of a race, each kept for itself.</summary>
public readonly record struct RaceRecords(int RaceID)
{
    public float? BestTime => SavedData.Store.Exists(TimeKey) ? SavedData.Store.Load(TimeKey, 0f) : null;

    public int? BestPlace => SavedData.Store.Exists(PlaceKey) ? SavedData.Store.Load(PlaceKey, 0) : null;

    string TimeKey => KeysForSave.bestRaceTime + RaceID;

    string PlaceKey => KeysForSave.bestRacePlace + RaceID;

    /// <summary>
    /// After 60 s in place 2, a run of 65 s in place 1 changes only the place.
    /// </summary>
    public void Enter(float time, int place)
    {
        if (BestTime is not { } bestTime || time < bestTime)
            SavedData.Store.Save(TimeKey, time);
        if (BestPlace is not { } bestPlace || place < bestPlace)
            SavedData.Store.Save(PlaceKey, place);
    }
}
