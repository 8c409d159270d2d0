/*
 * Damages one save at a time, choosing by an even draw between its bytes and its values. Byte
 * damage cuts, repeats, mixes or overwrites the raw file, with no regard for where a field begins.
 * Value damage loads the record, hands it to a Meddler and saves it again, so the file stays well
 * formed and only its contents are wrong. The Meddler is passed to the record's own Exchange,
 * which offers it the members by reference, so a change lands straight in the record.
 */
using System.Buffers.Binary;

namespace Touchline.Lab;

/// <summary>Damages a save: its bytes, which the decoder must survive, or its values, which the game must.</summary>
public sealed class Vandal(Dice dice)
{
    private static readonly int[] Extremes = [0, -1, 1, 255, 1000, 65536, int.MaxValue, int.MaxValue - 1, int.MinValue];

    /// <summary>Damages the file in place, and says how.</summary>
    public string Damage(string name, string[] otherNames)
    {
        string path = SaveFiles.PathOf(name);
        // Value damage needs a save that can still be loaded, whereas byte damage takes the file
        // as it is.
        if (dice.Range(0, 2) == 0)
            return DamageValues(path, SaveFiles.Read(name)!);
        byte[] bytes = File.ReadAllBytes(path), other = File.ReadAllBytes(SaveFiles.PathOf(dice.Pick(otherNames)));
        // The upper bound of Range is exclusive, so a file of 100 bytes gives a start from 0 to
        // 95, which leaves room for the four bytes of an overwritten number. The stretch is 1 to
        // 63 bytes long and stops at the end of the file. Draws 7 and 8 both fall through to the
        // bit flip, which is thus twice as likely as any other damage.
        int at = dice.Range(0, bytes.Length - sizeof(int)), end = Math.Min(bytes.Length, at + dice.Range(1, 64));
        (string how, byte[] damaged) = dice.Range(0, 9) switch
        {
            0 => ("cut short", bytes[..at]),
            1 => ("a stretch removed", [.. bytes[..at], .. bytes[end..]]),
            2 => ("a stretch doubled", [.. bytes[..end], .. bytes[at..]]),
            3 => ("noise put in", [.. bytes[..at], .. Noise(end - at), .. bytes[end..]]),
            4 => ("spliced with another", [.. bytes[..at], .. other[dice.Range(0, other.Length)..]]),
            5 => ("replaced by another", other),
            6 => ("a number overwritten", [.. bytes[..at], .. Extreme(), .. bytes[(at + sizeof(int))..]]),
            _ => ("a bit flipped", (byte[])[.. bytes[..at], (byte)(bytes[at] ^ (1 << dice.Range(0, 8))), .. bytes[(at + 1)..]]),
        };
        File.WriteAllBytes(path, damaged);
        return $"{how} at {at}";
    }

    private IEnumerable<byte> Noise(int length) => Enumerable.Range(0, length).Select(_ => (byte)dice.Range(0, 256));

    private byte[] Extreme()
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, dice.Pick(Extremes));
        return bytes;
    }

    /// <summary>
    /// Makes one or two changes. The second starts from the record as the first left it, and may
    /// hit the same member.
    /// </summary>
    private string DamageValues(string path, ISavedRecord record)
    {
        var meddler = new Meddler(dice);
        for (int changes = dice.Range(1, 3); changes > 0; changes--)
            meddler.ChangeOneMember(record);
        Serializer.Save(path, record);
        return string.Join(", ", meddler.Changes);
    }

    /// <summary>
    /// Goes through a record once to count its members, and again to change one of them or something inside it.
    /// </summary>
    private sealed class Meddler(Dice dice) : IRecordMembers
    {
        /// <summary>
        /// Questions still to be asked before the target is reached. IsTarget says yes only when
        /// this is zero, and counts down on every call, so a negative value means that nothing more
        /// is hit in this pass.
        /// </summary>
        private int _untilTarget;

        public List<string> Changes { get; } = [];

        public void ChangeOneMember(ISavedRecord record)
        {
            // Starting from -1, the first pass hits nothing and only counts: five questions leave
            // -6, and -1 - -6 gives 5 again. The draw is then 0 to 4, and a 3 makes the fourth
            // question of the second pass the target. Both passes must therefore ask equally many
            // questions.
            _untilTarget = -1;
            record.Exchange(this);
            _untilTarget = dice.Range(0, -1 - _untilTarget);
            record.Exchange(this);
        }

        public void Number(string name, ref int value)
        {
            if (IsTarget())
                Set(name, ref value, Wrong(value));
        }

        public void Flag(string name, ref bool value)
        {
            if (IsTarget())
                Set(name, ref value, !value);
        }

        public void Text(string name, ref string? value)
        {
            if (IsTarget())
                Set(name, ref value, dice.Pick([null, "", "İ\0", "2.0"]));
        }

        public void Choice<T>(string name, ref T value) where T : struct, Enum
        {
            // With values numbered from zero, the draw reaches one below the first and one past
            // the last. The cast by way of object unboxes an int, so it works only for enums that
            // are stored as int.
            if (IsTarget())
                Set(name, ref value, (T)(object)dice.Range(-1, Enum.GetValues<T>().Length + 1));
        }

        public void Record<T>(string name, ref T value) where T : class, ISavedRecord, new()
        {
            if (IsTarget())
                ChangeInside(value);
        }

        /// <summary>
        /// The single bars call IsTarget four times whatever the answers are. Short-circuiting
        /// would make the count differ between the passes. An empty list still counts, but is left
        /// as it is.
        /// </summary>
        public void Records<T>(string name, ref T[] value) where T : class, ISavedRecord, new()
        {
            // A list is worth several plain members.
            if (!(IsTarget() | IsTarget() | IsTarget() | IsTarget()) || value.Length == 0)
                return;
            // Half of the draws take any element, the other half one of the last eight: 92 to 99
            // of a hundred. In a shorter list the start is held at 0.
            int at = dice.Range(0, 2) == 0 ? dice.Range(0, value.Length) : Math.Max(0, value.Length - dice.Range(1, 9));
            Changes.Add($"{name}[{at} of {value.Length}]");
            // Two times in three the change goes inside the element. Otherwise the list itself
            // changes: [a, b, c] at 1 becomes [a], [b, c], [a, b, c, b, c] or [b, c, a].
            if (dice.Range(0, 3) > 0)
                ChangeInside(value[at]);
            else
                value = dice.Pick<T[]>([value[..at], value[at..], [.. value, .. value[at..]], [.. value[at..], .. value[..at]]]);
        }

        private int Wrong(int value) =>
            dice.Pick([value + 1, value - 1, dice.Range(0, 25), dice.Range(0, 600), dice.Pick(Extremes)]);

        private bool IsTarget() => _untilTarget-- == 0;

        private void ChangeInside(ISavedRecord record)
        {
            ChangeOneMember(record);
            // The inner run has used the same counter for its own count. This keeps the rest of
            // the outer pass from hitting a second member.
            _untilTarget = -1;
        }

        private void Set<T>(string name, ref T member, T value)
        {
            // Noted before the assignment, while the member still holds its old value.
            Changes.Add($"{name} {member} > {value}");
            member = value;
        }
    }
}
