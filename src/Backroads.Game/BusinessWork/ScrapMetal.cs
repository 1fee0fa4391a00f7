namespace Backroads.Game.Work;

/// <summary>The scrap yard's shift: parts drop from a chute, and are carried or thrown into a skip.</summary>
public sealed class ScrapMetal : BusinessWork
{
    const int FewestParts = 5;
    const int MostParts = 6;
    const float FirstPause = 2;

    readonly List<Entity> allScrap = [];

    /// <summary>The watch light, which is out while the yard is worked.</summary>
    public required Node mainLight { get; init; }

    public required Pose playerWorkPlace { get; init; }

    public required Pose exitSpawn { get; init; }

    public required Entity metalSpawn { get; init; }

    public required Zone DropZone { get; init; }

    public required float spawnTime { get; init; }

    /// <summary>Each makes one kind of part.</summary>
    public required IReadOnlyList<Func<Pose, Entity>> scrapMetalObjects { get; init; }

    public int partsCount { get; private set; }

    public int partsCountMax { get; private set; }

    static Phrase workManual => WordIDs.workScrapMetalManual.Text();

    bool IsUnderWay => IsRunning && partsCount < partsCountMax;

    public override void StartWork()
    {
        PutPlayerAt(playerWorkPlace);
        ActivateWork();
        InitializeWork();
        AudioManager.Instance.StorageBackround(true);
        mainLight.Hide();
        base.StartWork();
    }

    public override void FinishWork()
    {
        PutPlayerAt(exitSpawn);
        CloseYard();
        PositionsManager.Instance.SavePlayerAndCarPosition();
    }

    public override void RestartWork()
    {
        ClearScrap();
        InitializeWork();
        Panels.ActiveWorkDonePanel(false);
        base.RestartWork();
    }

    public override void DeathDuringWork() => CloseYard();

    /// <summary>Counts a part that came into the skip. Once the run is done no more count, so it pays once.</summary>
    public void NextWorkPart()
    {
        if (!IsUnderWay)
            return;
        partsCount++;
        ShowUIElements();
        if (partsCount == partsCountMax)
            WorkIsDone();
    }

    /// <summary>The skip for a player with full hands, otherwise the nearest part, or the chute while none lies about.</summary>
    public Entity? NextGoal()
    {
        if (!IsUnderWay)
            return null;
        if (PlayerObjectHolder.Instance.pickableObject is Scrap)
            return DropZone.Entity;
        Entity? nearest = null;
        foreach (var part in allScrap)
        {
            if (part.IsLive && !DropZone.Contains(part) && (nearest is null || DistanceTo(part) < DistanceTo(nearest)))
                nearest = part;
        }
        return nearest ?? metalSpawn;
    }

    float DistanceTo(Entity part) => Vector3.Distance(part.Position, player.Entity.Position);

    void InitializeWork()
    {
        partsCount = 0;
        partsCountMax = FewestParts + Runtime.Dice.Index(MostParts - FewestParts + 1);
        StopRoutines();
        Run(SpawnMetalParts());
        Panels.ActiveScrapMetalPanel(true);
        ShowUIElements();
    }

    void ShowUIElements() => Panels.scrapMetalPanel.SetParameters(workManual, partsCount, partsCountMax);

    void WorkIsDone() => CompleteWork();

    IEnumerable<Wait> SpawnMetalParts()
    {
        var dice = Runtime.Dice;
        yield return Wait.Seconds(FirstPause);
        for (int dropped = 0; dropped < partsCountMax; dropped++)
        {
            var make = scrapMetalObjects[dice.Index(scrapMetalObjects.Count)];
            yield return Wait.Seconds(spawnTime);
            // The arcsine spreads the turns evenly instead of crowding them at the poles.
            var tumble = Turn(dice.Range(0, Tau), Asin(dice.Range(-1, 1)), dice.Range(0, Tau));
            allScrap.Add(Node.Add(make(new Pose(metalSpawn.Position, tumble))));
        }
    }

    void ClearScrap()
    {
        PlayerObjectHolder.Instance.ReleaseObject();
        foreach (var part in allScrap)
        {
            // Hidden at once, so that it cannot count for the next run before the frame ends.
            part.Hide();
            part.Destroy();
        }
        allScrap.Clear();
    }

    void CloseYard()
    {
        DeactivateWork();
        AudioManager.Instance.StorageBackround(false);
        ClearScrap();
        mainLight.Show();
        Node.Hide();
    }
}
