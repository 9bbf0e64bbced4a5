/*
 * Packs layer numbers into an int, bit n for layer n: layers 0 and 3 give 9.
 */
namespace Tumbleway.Engine;

/// <summary>Masks with one bit for each layer.</summary>
public static class Layers
{
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            // C# takes the shift modulo 32, so layer 32 would share bit 0.
            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
