namespace Nightlock.Platform.Settings;

/// <summary>
/// One stored value. A float is kept as its bit pattern so that "same value" is exact: NaN equals NaN and
/// 0 differs from -0, and an int never equals a float with the same bits.
/// </summary>
internal readonly record struct SettingValue(bool IsFloat, int Bits)
{
    public static SettingValue OfInt(int value) => new(false, value);

    public static SettingValue OfFloat(float value) => new(true, BitConverter.SingleToInt32Bits(value));

    public float Float => BitConverter.Int32BitsToSingle(Bits);
}
