namespace Backroads.World.Models.People;

/// <summary>Dresses a person in an outfit when it is shown.</summary>
sealed class Costume(Person person, Outfit outfit) : Component
{
    protected override void OnShow() => person.Wear(outfit);
}
