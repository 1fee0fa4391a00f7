using Backroads.Game.Quests;
using Backroads.World.Models.People;
using City = Backroads.World.Map.Plans.SvetloiarskPlan;

namespace Backroads.Playtest.Shots;

/// <summary>People from close by: in conversation, with what they carry, and out in the city's streets and yards.</summary>
sealed class PeopleCloseShots : IShotList
{
    const float Eye = 1.7f;
    const float Noon = 11;
    const float Night = 23;

    public IEnumerable<Shot> Shots =>
    [
        new("people-talk-ivanych", TalkToIvanych) { SceneIndex = Content.OpenWorld },
        Talk("mihalych-parcel", 4, story => story.Mihalych2),
        new("people-carrying", Carrying),
        Street("people-city-pavement", 90, 135, Noon),
        Street("people-city-pavement-night", 90, 135, Night),
        Street("people-city-crossing", 118, 150, Noon),
        Settled("people-city-yard", City.Courtyards[0].Point(10, 12, Eye), City.Courtyards[0].Point(-2, -2, 1), Noon),
        Settled("people-city-bench", City.Benches[1].ToWorld(V(1.6f, Eye, 4.2f)), City.Benches[1].ToWorld(V(0, 0.8f, 0)), Noon),
    ];

    /// <summary>The first run's lessons end in conversation with him.</summary>
    static void TalkToIvanych(HeadlessGame game)
    {
        game.Tap(Key.Enter);
        game.Wait(1);
        game.PassTutorial();
        game.Wait(1.2f);
    }

    static Shot Talk(string name, int progress, Func<QuestController, Entity> who) => Shot.OfPlay(
        $"people-talk-{name}",
        () =>
        {
            SavedData.QuestProgressCount = progress;
            Saves.CarAt(PoddubnevoPlan.MainStreet.PoseAt(150, 1));
        },
        game =>
        {
            game.TalkTo(who(game.Story));
            game.Wait(1.2f);
        });

    /// <summary>Along the avenue's pavement towards the square, from one distance to another.</summary>
    static Shot Street(string name, float from, float to, float hour)
    {
        var avenue = City.MainStreet;
        float side = -(avenue.Width / 2 + 1);
        return Settled(name, avenue.PointAt(from, side) + Up * Eye, avenue.PointAt(to, 1) + Up * 1.2f, hour);
    }

    /// <summary>A view of the world held for a moment, so that those who come into sight have sat down or set off.</summary>
    static Shot Settled(string name, Vector3 from, Vector3 target, float hour) => new(name, game =>
    {
        game.SetHour(hour);
        game.LookFrom(from, target);
        game.Wait(1);
        game.Scene.Screen.Hide();
    })
    { SceneIndex = Content.OpenWorld, Host = () => Saves.Settled() };

    static void Carrying(HeadlessGame game)
    {
        game.AddLawn();
        game.SetHour(Noon);
        (Outfit Outfit, Model Item)[] cast =
        [
            (Outfits.Mihalych, HandTools.Parcel), (Outfits.Oleg, HandTools.RubberBoots),
            (Outfits.Oleg, HandTools.Books), (Outfits.Ildar, HandTools.Holdall),
        ];
        for (int i = 0; i < cast.Length; i++)
        {
            var person = new Person(game.Scene.Root.Add(new Entity("Person", V((i - 1.5f) * 1.1f, 0, 0), 2.6f)), cast[i].Outfit);
            Person.Carry(person.Animator, cast[i].Item);
            person.Animator.Play(i % 2 == 0 ? "Idle" : "Talking");
        }
        game.LookFrom(V(0.4f, 1.5f, 3.4f), Up * 1.0f).FieldOfView = Degrees(40);
        game.Wait(1);
    }
}
