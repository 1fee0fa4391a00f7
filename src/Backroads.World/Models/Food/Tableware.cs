/*
 * Builds tableware and garnishes as extension methods on MeshBuilder. Turned does the round work:
 * it sweeps a profile of radius and height pairs about a vertical axis through the foot, using
 * Around for the corners. Plate, Slice and SauceBowl chain Turned calls in different paints, where
 * one profile starts at the radius and height at which the last one ended; move such a shared
 * point in both calls or a gap opens. ServingBoard and Parsley are made of boxes and blobs
 * instead.
 */
namespace Backroads.World.Models.Food;

/// <summary>What dishes are served on and with.</summary>
static class Tableware
{
    public const int Round = 32;

    /// <summary>The height of the inside of a plate or the top of a board.</summary>
    public const float Top = 0.012f;

    /// <summary>
    /// China is also the paint of the teapot that TeaStall.Samovar puts on top, so a change here
    /// shows there too.
    /// </summary>
    public static readonly Paint China = ((Paint)0xFFFCF4).Shiny(0.3f);
    public static readonly Paint Herb = 0x58A832;
    public static readonly Paint Tomato = ((Paint)0xE83C28).Shiny(0.4f);

    extension(MeshBuilder mesh)
    {
        /// <summary>Spins a profile of radius, height pairs with no lids on it: up the outside, then down the inside.</summary>
        public void Turned(Vector3 foot, int sides, Paint paint, params ReadOnlySpan<float> profile)
        {
            // A profile of n pairs gives n - 1 bands, so a single pair draws nothing. The length
            // must be even, because profile[i + 1] is read for the last pair as well.
            for (int i = 2; i < profile.Length && !mesh.IsFittings; i += 2)
            {
                for (int side = 0; side < sides; side++)
                {
                    var (from, to) = (side * Tau / sides, (side + 1) * Tau / sides);
                    // The corner order makes the facing follow the profile: a step up faces
                    // outwards, a step inwards faces up and a step down faces the axis. Listing
                    // the pairs backwards turns the surface inside out.
                    mesh.Quad(
                        foot + Around(to, profile[i - 2], profile[i - 1]),
                        foot + Around(from, profile[i - 2], profile[i - 1]),
                        foot + Around(from, profile[i], profile[i + 1]),
                        foot + Around(to, profile[i], profile[i + 1]),
                        paint);
                }
            }
        }

        public void Plate(float radius, Paint rim)
        {
            mesh.Turned(default, Round, China, 0, 0, radius * 0.6f, 0, radius, 0.022f);
            mesh.Turned(default, Round, rim, radius, 0.022f, radius, 0.025f, radius * 0.91f, 0.023f);
            mesh.Turned(default, Round, China, radius * 0.91f, 0.023f, radius * 0.7f, Top, 0, Top);
        }

        public void ServingBoard(float length, float width)
        {
            const int Planks = 4;
            for (int plank = 0; plank < Planks; plank++)
            {
                // Centres the planks about z = 0: a width of 0.4 puts them at -0.15, -0.05, 0.05
                // and 0.15.
                float z = (plank + 0.5f) / Planks * width - width / 2;
                var wood = Palette.PaleTimber * (plank % 2 == 0 ? 1 : 0.92f);
                mesh.Box(V(0, Top - 0.008f, z), V(length, 0.016f, width / Planks), wood);
            }
        }

        public void Parsley(Vector3 at, Dice dice)
        {
            for (int leaf = 0; leaf < 9; leaf++)
            {
                var centre = at + dice.Scatter() * V(0.016f, 0.004f, 0.016f);
                mesh.Blob(centre, V(0.011f, 0.004f, 0.009f), Herb * dice.Range(0.85f, 1.2f), dice);
            }
        }

        public void CherryTomato(Vector3 foot)
        {
            mesh.Ball(foot + Up * 0.014f, V(0.017f, 0.015f, 0.017f), Tomato, 12);
            mesh.Turned(foot + Up * 0.028f, 5, Herb, 0.007f, 0, 0, 0.004f);
        }

        /// <summary>A slice of lemon, cucumber or tomato lying flat.</summary>
        public void Slice(Vector3 foot, float radius, Paint rind, Paint flesh)
        {
            mesh.Turned(foot, 14, rind, radius, 0, radius, 0.005f, radius * 0.85f, 0.005f);
            mesh.Turned(foot, 14, flesh, radius * 0.85f, 0.005f, 0, 0.0055f);
        }

        // Outer wall, flat top and inner wall, with the middle left open. The radius must be above
        // 0.004, the thickness of the ring.
        public void OnionRing(Vector3 foot, float radius) =>
            mesh.Turned(foot, 14, 0xD8A0C8, radius, 0, radius, 0.005f, radius - 0.004f, 0.005f, radius - 0.004f, 0);

        public void SauceBowl(Vector3 foot, Paint sauce)
        {
            mesh.Turned(foot, 18, China, 0.018f, 0, 0.032f, 0.026f, 0.029f, 0.026f, 0.027f, 0.021f);
            // Starts where the china stops inside the bowl and rises to 0.028 in the middle, just
            // over the rim at 0.026.
            mesh.Turned(foot, 18, sauce.Shiny(0.5f), 0.027f, 0.021f, 0.01f, 0.024f, 0, 0.028f);
        }
    }

    /// <summary>A point on a level circle round the origin.</summary>
    public static Vector3 Around(float angle, float radius, float height) => V(Cos(angle) * radius, height, Sin(angle) * radius);
}
