using System.Globalization;

namespace Touchline.Lab;

/// <summary>FNV-1a over positions, taking a whole coordinate at a time. Two runs that move alike give equal values.</summary>
public struct PositionHash()
{
    private const ulong Seed = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    private ulong _value = Seed;

    public void Add(Vector3 position)
    {
        Mix(position.X);
        Mix(position.Y);
        Mix(position.Z);
    }

    public override readonly string ToString() => _value.ToString("x16", CultureInfo.InvariantCulture);

    private void Mix(float value) => _value = (_value ^ BitConverter.SingleToUInt32Bits(value)) * Prime;
}
