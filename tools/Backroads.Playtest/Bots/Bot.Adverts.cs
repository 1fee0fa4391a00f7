using Backroads.Kits.Adverts;

namespace Backroads.Playtest;

public static partial class Bot
{
    extension(HeadlessGame game)
    {
        /// <summary>Sits through the rewarded advert on screen, and closes it.</summary>
        public void WatchAdvert()
        {
            game.WaitUntil(() => AdvertBoard.Instance is { IsShowing: true, WayOut.IsShown: true });
            game.Tap(Key.Enter);
        }

        /// <summary>Closes the advert on screen, if there is one.</summary>
        public void CloseAdvert()
        {
            if (AdvertBoard.Existing is { IsShowing: true })
                game.Tap(Key.Escape);
        }
    }
}
