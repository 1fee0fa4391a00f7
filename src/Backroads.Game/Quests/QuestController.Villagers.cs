namespace Backroads.Game.Quests;

// The givers: when they can be talked to, and how they leave the stage.
public sealed partial class QuestController
{
    const float VillagerRadius = 1;
    const float SightRange = 110;
    const int StepsBeforeOleg = 2;
    const int StepsBeforeGosha3 = 4;

    /// <summary>The pending hide check of each villager.</summary>
    readonly Dictionary<Entity, Routine> hideChecks = [];

    public required Entity Ivanych { get; init; }

    public required Entity Mihalych { get; init; }

    public required Entity Gosha { get; init; }

    public required Entity Gosha2 { get; init; }

    public required Entity Mihalych2 { get; init; }

    public required Entity Oleg { get; init; }

    public required Entity Oleg2 { get; init; }

    public required Entity Gosha3 { get; init; }

    public required Entity Ildar { get; init; }

    public float timeBeforeDisable { get; init; } = 10;

    /// <summary>Oleg comes out after the lift.</summary>
    public bool IsOlegOut => questCounter >= StepsBeforeOleg;

    /// <summary>He is back with his books once the sale is over and he has left the stage.</summary>
    public bool IsOleg2Out => saleStuffForOleg.State == QuestState.Successful && !Oleg.IsShown;

    /// <summary>Gosha speaks of Ildar after his race.</summary>
    public bool IsGosha3Out => questCounter >= StepsBeforeGosha3;

    public void EnableTalk(Entity character) => character.Get<Collider>().IsEnabled = true;

    public void DisableTalk(Entity character)
    {
        character.Get<Collider>().IsEnabled = false;
        CharacterCanvas.Instance.CloseInteractPanel();
    }

    /// <summary>After a while hides the villager, unless they are in sight at that moment.</summary>
    public void DisableCharacterByTime(Entity character)
    {
        if (hideChecks.GetValueOrDefault(character) is not { IsRunning: true })
            hideChecks[character] = Run(HideIfUnseen(character));
    }

    public void CancelHiding(Entity character) => hideChecks.GetValueOrDefault(character)?.Stop();

    IEnumerable<Wait> HideIfUnseen(Entity character)
    {
        yield return Wait.Seconds(timeBeforeDisable);
        if (Viewpoint.Current?.Sees(character.Position + Up * VillagerRadius, VillagerRadius, SightRange) != true)
            character.Hide();
    }
}
