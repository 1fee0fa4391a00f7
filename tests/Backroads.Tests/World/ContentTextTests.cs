using Backroads.Kits.Minimap;
using Backroads.World.Activities.MiniMissions;
using Backroads.World.Activities.Racing;

namespace Backroads.Tests.World;

/// <summary>The texts that the authored content and the panels name by key: a misspelt key would read empty.</summary>
public sealed class ContentTextTests
{
    [Fact]
    public void EveryKeyThatContentNamesHasATextInEveryLanguage()
    {
        using var game = Saves.Settled().Play();
        (string Source, Phrase Text)[] named =
        [
            .. Foods.Menu.Select(dish => ($"dish {dish.foodNameID}", Words.Text(dish.foodNameID))),
            .. CarKinds.Ownable.Select(kind => ($"car {kind.Name}", Words.Text(kind.Name))),
            .. Challenge.First.Missions.Concat(Challenge.Second.Missions)
                .Select(card => ($"mission {card.Name}", card.Title)),
            .. Courses.All.Select(course => ($"race {course.Id}", course.Name)),
            .. game.Scene.Root.FindAllInChildren<MinimapIcon>(includeHidden: true)
                .Where(icon => icon.Caption != default)
                .Select(icon => ($"map icon of {icon.Entity.Name}", icon.Caption)),
        ];

        // Every text of every panel, shown or not. Those that play fills in are empty yet; a key that has no text is logged.
        var labels = game.Scene.Screen.Descendants(includeHidden: true).OfType<Label>().ToList();

        foreach (var language in Texts.Languages)
        {
            Texts.Language = language;
            Assert.All(named, text => Assert.False(string.IsNullOrWhiteSpace(text.Text.ToString()), $"{language}: {text.Source}"));
            labels.ForEach(label => label.Text.ToString());
        }
        Assert.Empty(game.Host.Errors.Distinct());
    }
}
