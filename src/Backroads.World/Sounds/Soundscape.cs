using Backroads.World.Sounds.Music;

namespace Backroads.World.Sounds;

/// <summary>Gives the audio manager its sources and clips.</summary>
public static class Soundscape
{
    public static Entity Build()
    {
        var entity = new Entity("Sounds");
        SoundSource Shot(SoundClip? clip = null) => entity.Attach(new SoundSource { Clip = clip });
        SoundSource Music() => entity.Attach(new SoundSource { FadeSeconds = 0.3f });
        SoundSource Background(SoundClip clip) =>
            entity.Attach(new SoundSource { Clip = clip, Loop = true, FadeSeconds = 1 });
        SoundSource Running(SoundClip clip) =>
            entity.Attach(new SoundSource { Clip = clip, Loop = true, FadeSeconds = 0.05f, IsWorldSound = true });

        var outdoors = Background(Ambiences.Day);
        entity.Attach(new OutdoorAmbience { Source = outdoors, Day = Ambiences.Day, Night = Ambiences.Night });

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
