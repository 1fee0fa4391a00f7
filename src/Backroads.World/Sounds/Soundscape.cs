/*
 * Builds the entity that holds the game's general sounds and wires it to the AudioManager. Small
 * local functions attach a new source per call, set up for one-off, looping or music use, and the
 * manager's fields receive them together with the clip lists. The outdoor air is put together
 * first, because its main source is shared: OutdoorAmbience and the manager's backgroundSound hold
 * the same one.
 */
using Backroads.World.Sounds.Music;

namespace Backroads.World.Sounds;

/// <summary>Gives the audio manager its sources and clips.</summary>
public static class Soundscape
{
    /// <summary>
    /// How many looping sources OutdoorAmbience gets besides the main bed; they start without a
    /// clip.
    /// </summary>
    const int OutdoorLayers = 4;
    const int CallVoices = 8;
    const float Earshot = 200;

    /// <summary>The open air is all around, and the leaves and crickets at the sides a little less so.</summary>
    const float BedSpread = 0.7f;
    const float LayerSpread = 0.35f;

    /// <summary>
    /// The outdoor loops are heard in stretches of about this many seconds, each from a place in them drawn anew, so
    /// that the air, the leaves and the crickets never come round again.
    /// </summary>
    const float Stretch = 8;

    /// <summary>The radio plays in the cabin, all round the driver.</summary>
    const float MusicSpread = 0.5f;

    /// <summary>
    /// Each call makes a new entity with its own sources, while the clips are static and shared
    /// between them.
    /// </summary>
    public static Entity Build()
    {
        var entity = new Entity("Sounds");
        // Called without a clip for the cracking wood, falling metal and obstacle crashes, whose
        // clips go to the manager as arrays.
        SoundSource Shot(SoundClip? clip = null) => entity.Attach(new SoundSource { Clip = clip });
        // No clip is set here either: the tunes reach the manager through radioClips and
        // raceClips. Radio and race get a source each, so one can fade while the other plays.
        SoundSource Music() => entity.Attach(new SoundSource { FadeSeconds = 0.3f, Spread = MusicSpread });
        // Room tone fades over a full second, so going in or out of a place makes no hard cut.
        SoundSource Background(SoundClip clip) =>
            entity.Attach(new SoundSource { Clip = clip, Loop = true, FadeSeconds = 1 });
        // The fade is short, as these loops follow an action such as walking or filling up and
        // should start and stop with it, yet without a click.
        SoundSource Running(SoundClip clip) =>
            entity.Attach(new SoundSource { Clip = clip, Loop = true, FadeSeconds = 0.05f, IsWorldSound = true });

        var outdoors = entity.Attach(
            new SoundSource
            {
                Clip = Ambiences.Day.Bed,
                Loop = true,
                FadeSeconds = 1,
                Spread = BedSpread,
                ShuffleSeconds = Stretch,
            });
        // Select is lazy: nothing is attached until the list below is filled from it. Going
        // through it a second time would attach four more sources.
        var layers = Enumerable.Range(0, OutdoorLayers)
            .Select(_ => entity.Attach(new SoundSource
            {
                Loop = true,
                FadeSeconds = 1,
                Spread = LayerSpread,
                ShuffleSeconds = Stretch,
            }));
        // The voices sit on child entities of their own, since a call has to come from its own
        // place, which sources on the one parent could not do. This too runs only when Voices is
        // filled.
        var voices = Enumerable.Range(0, CallVoices)
            .Select(i => entity.Add(new Entity($"Call {i}")).Attach(new SoundSource { Range = Earshot }));
        // The initialiser runs from top to bottom, so the layers are attached first, then the
        // voices, then ScatteredCalls, and OutdoorAmbience itself last.
        entity.Attach(new OutdoorAmbience
        {
            Source = outdoors,
            Layers = [.. layers],
            Calls = entity.Attach(new ScatteredCalls { Voices = [.. voices] }),
            Day = Ambiences.Day,
            Night = Ambiences.Night,
        });

        // Sources are handed out one per field, so a sound does not cut off another field's sound.
        return entity.With(new AudioManager
        {
            backgroundSound = outdoors,
            buttonClick = Shot(Signals.Click),
            walkSound = Running(PlayerSounds.Walk),
            sprintSound = Running(PlayerSounds.Sprint),
            deadSound = Shot(Signals.Death),
            eatingFood = Shot(PlayerSounds.Eat),
            purchaseSound = Shot(WorkSounds.Till),
            throwItem = Shot(PlayerSounds.Throw),
            grabItem = Shot(PlayerSounds.Grab),
            jumped = Shot(PlayerSounds.Jump),
            landed = Shot(PlayerSounds.Land),
            checkPointSound = Shot(Signals.CheckPoint),
            finishRaceSound = Shot(Signals.RaceFinish),
            fillCar = Running(CarSounds.FuelPump),
            repairCar = Shot(CarSounds.Repair),
            startQuestSound = Shot(Signals.QuestStart),
            winQuestSound = Shot(Signals.QuestWon),
            failedQuestSound = Shot(Signals.QuestFailed),
            questProgressSound = Shot(Signals.QuestProgress),
            musicForRadio = Music(),
            musicForRace = Music(),
            radioClips = Tracks.Radio,
            raceClips = Tracks.Race,
            crackingWoodSound = Shot(),
            crackingWoodClips = PropSounds.WoodCracks,
            storageBack = Background(Ambiences.Storage),
            shopBack = Background(Ambiences.Shop),
            metalFall = Shot(),
            buttonPush = Shot(WorkSounds.PushButton),
            ovenBake = Running(WorkSounds.Oven),
            ovenBell = Shot(WorkSounds.OvenBell),
            plasticBag = Shot(WorkSounds.PlasticBag),
            shopBuy = Shot(WorkSounds.Scanner),
            workComplete = Shot(Signals.WorkDone),
            collectMoney = Shot(WorkSounds.Coins),
            rotationMeh = Running(WorkSounds.DoughMixer),
            shopBell = Shot(WorkSounds.ShopBell),
            hookMovement = Shot(WorkSounds.Hook),
            garbageUnload = Shot(WorkSounds.GarbageUnload),
            metalClips = PropSounds.MetalFalls,
            completeMiniMission = Shot(Signals.MissionWon),
            crashObstacle = Shot(),
            screwdriver = Shot(WorkSounds.Screwdriver),
            crashClips = PropSounds.ObstacleCrashes,
        });
    }
}
