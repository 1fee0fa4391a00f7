namespace Backroads.Game.Interfaces;

/// <summary>Something that has a prompt to show.</summary>
public interface IInteractable
{
    /// <summary>Called in every frame in which the player looks at it.</summary>
    void InteractViev();
}
