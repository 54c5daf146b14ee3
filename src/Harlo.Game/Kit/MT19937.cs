/*
 * Produces a repeatable stream of pseudo-random integers from 624 words of state. The constructor
 * mixes the key into the state, genrand_int32 renews one word per call and scrambles a copy of it
 * for output, and RandomRange folds that into a range. Each call moves the sequence on, so results
 * depend on the number and order of earlier calls.
 */
using Harlo.Platform.Outside;

namespace Harlo.Game.Kit;

/// <summary>The 32-bit Mersenne Twister. Every one starts from the same key, so it gives the same sequence.</summary>
public sealed class MT19937 : IRandomSource
{
    const int Words = 624;
    const int Reach = 397;
    const uint TopBit = 0x8000_0000;
    const uint TwistMask = 0x9908_B0DF;

    static readonly uint[] Key = [0x123, 0x234, 0x345, 0x456];

    readonly uint[] state = new uint[Words];
    int position;

    public MT19937()
    {
        state[0] = 19_650_218;
        for (var word = 1; word < Words; word++) state[word] = 1_812_433_253 * Folded(word - 1) + (uint)word;

        var at = 1;
        for (var round = 0; round < Words; round++) Stir(1_664_525, Key[round % Key.Length] + (uint)(round % Key.Length));
        for (var round = 1; round < Words; round++) Stir(1_566_083_941, (uint)-at);
        state[0] = TopBit;

        uint Folded(int word) => state[word] ^ state[word] >> 30;

        void Stir(uint factor, uint addend)
        {
            state[at] = (state[at] ^ Folded(at - 1) * factor) + addend;
            // Past the last word, its value is copied to word 0 and the walk resumes at 1, so that
            // at - 1 is a valid index and holds the word stirred last.
            if (++at == Words) (state[0], at) = (state[^1], 1);
        }
    }

    /// <summary>The next 32 bits.</summary>
    public uint genrand_int32()
    {
        var next = (position + 1) % Words;
        var joined = state[position] & TopBit | state[next] & ~TopBit;
        // Stores the word before the scrambling below, which must not feed back into the state.
        // From position 227 on, the reach wraps to words already renewed in this round: (227 +
        // 397) % 624 is 0.
        var bits = state[position] = state[(position + Reach) % Words] ^ joined >> 1 ^ (joined & 1) * TwistMask;
        position = next;

        bits ^= bits >> 11;
        bits ^= bits << 7 & 0x9D2C_5680;
        bits ^= bits << 15 & 0xEFC6_0000;
        return bits ^ bits >> 18;
    }

    /// <summary>An integer from lo to hi, both included.</summary>
    public int RandomRange(int lo, int hi) => Math.Abs((int)genrand_int32() % (hi - lo + 1)) + lo;

    /// <summary>
    /// Here the end is excluded: Range(0, 5) gives 0 to 4. It must lie above min, as equal bounds
    /// lead to a division by zero.
    /// </summary>
    int IRandomSource.Range(int min, int end) => RandomRange(min, end - 1);
}
