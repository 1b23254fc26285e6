/*
 * Checks the binary format exchanged with the server, which follows MessagePack with its own rules
 * for objects, and the AES cipher around it. WireCodec is tested on exact bytes, malformed input,
 * deep nesting and random damage; BodyCipher on the layout of requests and on broken replies.
 * Expected bytes are written in the notation read by Bytes, where a quoted string becomes a header
 * of A0 plus its length, followed by its ASCII text. Sample, Base and Derived exist only to be
 * packed and unpacked.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Quenmoor.Client.Tests.Net;

public sealed class WireTests
{
    private const string Key = "0123456789abcdefghijklmnopqrstuv";

    private static readonly BodyCipher Cipher = new(Key);

    /// <summary>
    /// Integers take the shortest signed form: 200 becomes D1 00C8, never the unsigned CC C8. A
    /// string of 32 characters exceeds the short header's limit of 31 and goes straight to the
    /// two-byte length DA. Enums, lists and dictionaries travel as maps of their internal fields.
    /// </summary>
    public static TheoryData<object?, string> KnownForms =>
        new()
        {
            { new ItemUserData(22, 200), "82 A3 5F6964 16 A4 5F6E756D D1 00C8" },
            { new[] { 127, 128, -32, -33, -129, 32768 }, "96 7F D10080 E0 D0DF D1FF7F D200008000" },
            { new[] { 1L, 1L << 31 }, "92 01 D3 0000000080000000" },
            { new object?[] { null, "", true, 1f, 1d }, "95 C0 A0 C3 CA3F800000 CB3FF0000000000000" },
            { new string('a', 32), "DA 0020" + string.Concat(Enumerable.Repeat("61", 32)) },
            { DayOfWeek.Monday, "81 'value__' 01" },
            {
                new List<int> { 5 },
                "83 '_items' 91 05 '_size' 01 '_version' 00"
            },
            {
                new Dictionary<int, int[]> { [2] = [7] },
                "83 'keySlots' 91 02 'valueSlots' 91 91 07 'count' 01"
            },
            { new Derived(), "82 'Own' 03 'inherited' 02" },
        };

    [Theory]
    [MemberData(nameof(KnownForms))]
    public void ValuesPackToTheirKnownBytes(object? value, string bytes) => Assert.Equal(Bytes(bytes), WireCodec.Pack(value));

    /// <summary>
    /// In turn: an unsigned byte or nil for an int, a key in the wrong case, an integer for a
    /// float, binary for a string, a bare integer for this enum, lengths far beyond the data, a
    /// list size above its items, a duplicate key, an extension value, a type named by the data,
    /// and input that is no map or is empty.
    /// </summary>
    [Theory]
    [InlineData("81 'number' CC C8")]
    [InlineData("81 'number' C0")]
    [InlineData("81 'Number' 01")]
    [InlineData("81 'ratio' 01")]
    [InlineData("81 'text' C4 01 61")]
    [InlineData("81 'day' 01")]
    [InlineData("81 'rows' DD 7FFFFFFF")]
    [InlineData("81 'text' DB 7FFFFFFF")]
    [InlineData("81 'list' 82 '_items' 90 '_size' 01")]
    [InlineData("81 'map' 83 'keySlots' 92 01 01 'valueSlots' 92 C0 C0 'count' 02")]
    [InlineData("81 'map' 81 'hcp' D4 00 00")]
    [InlineData("81 'any' 92 'System.IO.MemoryStream' 80")]
    [InlineData("00 00 00 00")]
    [InlineData("")]
    public void BadFormsFailTheDecode(string bytes) => Assert.Throws<WireException>(() => WireCodec.Unpack<Sample>(Bytes(bytes)));

    [Fact]
    public void DecodingSkipsConstructorsSpareSlotsAndBookkeeping()
    {
        var sample = WireCodec.Unpack<Sample>(
            Bytes(
                "84 'wide' CC C8 'ratio' CB3FF0000000000000 'list' 83 '_items' 93 05 00 00 '_size' 01 '_version' 09"
                    + "'map' 84 'hcp' 92 'No.Such.Type' 80 'keySlots' 92 04 00 'valueSlots' 92 91 01 C0 'count' 01 0000"
            )
        )!;

        // Fields absent from the data are 0 or null instead of the 7 and the text that Sample's
        // initializers would give. A long accepts the unsigned form and a float accepts a double.
        Assert.Equal((0, 200L, 1f, null), (sample.number, sample.wide, sample.ratio, sample.text));
        // Only the first _size slots count, so the two spare zeros are dropped. In the map, count
        // does the same, the unknown type under hcp is skipped without being resolved, and the two
        // bytes after the value are ignored.
        Assert.Equal([5], sample.list);
        Assert.Equal([1], Assert.Single(sample.map, entry => entry.Key == 4).Value);
    }

    // The prize tables share a base; its fields must still travel under their own keys.
    [Theory]
    [InlineData(typeof(ArenaPointRewardMasterData), "_title")]
    [InlineData(typeof(ArenaRankRewardMasterData), "_title")]
    [InlineData(typeof(ArenaResultRewardMasterData), "_result")]
    public void ArenaPrizeRowsKeepTheirKeys(Type row, string own) =>
        Assert.Equal([own, "_arenaId", "_startNum", "_endNum", "_reward"], WireFields.Of(row).Keys);

    [Fact]
    public void AnItemsCategoryTravelsAsABareInteger()
    {
        var bytes = WireCodec.Pack(new ItemData { Category = ItemData.CategoryType.Key });

        // The name has eight letters, so it is sought as A8, the text and then 08. IndexOf gives
        // -1 when nothing is found, and 0 is impossible because the map header comes first.
        Assert.True(bytes.AsSpan().IndexOf(Bytes("'Category' 08")) > 0);
        Assert.Equal(ItemData.CategoryType.Key, WireCodec.Unpack<ItemData>(bytes)!.Category);
    }

    /// <summary>
    /// The first row nests Sample in itself through next; the second nests arrays under a key that
    /// the dictionary does not know, so skipping a value must be bounded too. A stack overflow
    /// cannot be caught in .NET and would end the test process.
    /// </summary>
    [Theory]
    [InlineData("81 'next'")]
    [InlineData("81 'map' 81 'table' 91")]
    public void DeepNestingFailsWithoutExhaustingTheStack(string level)
    {
        var bytes = Bytes(level);
        // The second row repeats only its final array header, the first row its whole text. The
        // closing nil completes the innermost level.
        var unit = bytes[^1] == 0x91 ? [0x91] : bytes;
        byte[] deep = [.. bytes, .. Enumerable.Repeat(unit, 100_000).SelectMany(b => b), 0xC0];

        Assert.Throws<WireException>(() => WireCodec.Unpack<Sample>(deep));
    }

    [Fact]
    public void GarbageOnlyEverFailsCleanly()
    {
        var valid = WireCodec.Pack(new Sample { next = new() });
        var damaged = Gen.Select(Gen.Int[0, valid.Length - 1], Gen.Byte)
            .Array[1, 4]
            .Select(edits =>
            {
                // Works on a copy, because valid is shared by all the generated cases.
                var bytes = valid.ToArray();
                foreach (var (at, value) in edits)
                    bytes[at] = value;
                return bytes;
            });

        Gen.OneOf(Gen.Byte.Array, damaged)
            .Sample(
                bytes =>
                {
                    // Random bytes rarely form a valid request, so the third decoder gets proper
                    // Base64 with a length prefix of 9 and reaches the code behind those checks;
                    // the fourth gets the raw characters as text.
                    Action[] decoders =
                    [
                        () => WireCodec.Unpack<Sample>(bytes),
                        () => Cipher.Unpack<Sample>(bytes),
                        () => Cipher.OpenRequest(Convert.ToBase64String([.. "9:"u8, .. bytes])),
                        () => Cipher.OpenRequest(Encoding.Latin1.GetString(bytes)),
                    ];
                    Assert.All(decoders, decode => Assert.True(Record.Exception(decode) is null or WireException));
                },
                iter: 5000
            );
    }

    /// <summary>
    /// A length of 32 already fills two blocks and gains no padding, while 33 is filled up with 15
    /// zeros to 48.
    /// </summary>
    [Theory]
    [InlineData(32, 32)]
    [InlineData(33, 48)]
    public void ARequestIsItsLengthAnIVAndTheZeroPaddedCipher(int length, int cipherLength)
    {
        var plain = Enumerable.Range(1, length).Select(n => (byte)n).ToArray();
        var data = Cipher.SealRequest(plain);
        var bytes = Convert.FromBase64String(data);

        // Two digits and the colon take 3 bytes, the IV the next 16, so the cipher starts at 19.
        Assert.Equal($"{length}:", Encoding.ASCII.GetString(bytes[..3]));
        Assert.All(bytes[3..19], b => Assert.InRange((char)b, '0', 'z'));
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        // Decrypting without padding removal leaves the zeros visible. OpenRequest cuts them off
        // by the stated length.
        Assert.Equal([.. plain, .. new byte[cipherLength - length]], aes.DecryptCbc(bytes[19..], bytes[3..19], PaddingMode.None));
        Assert.Equal(plain, Cipher.OpenRequest(data).ToArray());
    }

    [Fact]
    public void AShortReplyIsNoneAndABrokenCipherFails()
    {
        // Fifteen bytes are less than one 16-byte block and read as null. In the longer reply, the
        // 17 bytes after the first 16 are not a whole number of blocks, which is an error.
        Assert.Null(Cipher.Unpack<Sample>(new byte[15]));
        Assert.Throws<WireException>(() => Cipher.Unpack<int>(new byte[16 + 17]));
    }

    /// <summary>Hexadecimal bytes, with short strings in single quotes.</summary>
    private static byte[] Bytes(string notation) =>
        [
            .. notation
                .Split('\'')
                .SelectMany(
                    (part, i) =>
                        i % 2 == 0
                            ? Convert.FromHexString(part.Replace(" ", ""))
                            : [(byte)(0xA0 + part.Length), .. Encoding.ASCII.GetBytes(part)]
                ),
        ];

    /// <summary>
    /// Nearly every initializer differs from the type's default, so a decode that ran them would
    /// show. The interface field needs a type name in the data, and next allows nesting.
    /// </summary>
    public sealed class Sample
    {
        public int number = 7;
        public long wide = long.MaxValue;
        public float ratio = 0.5f;
        public string? text = "文";
        public DayOfWeek day = DayOfWeek.Friday;
        public ItemUserData[] rows = [new(1, 2)];
        public List<int> list = [1, 2];
        public Dictionary<int, int[]> map = new() { [1] = [2], [3] = [] };
        public IDisposable? any;
        public Sample? next;
    }

    public class Base
    {
        protected readonly int inherited = 2;
        /// <summary>
        /// Private to the base class, so it does not appear among the packed fields of Derived,
        /// whereas the protected field does.
        /// </summary>
        private readonly int hidden = 1;

        public int Sum => hidden + inherited;
    }

    public sealed class Derived : Base
    {
        /// <summary>
        /// Delegates are left out of the packed form. The property below travels under its own
        /// name, not that of its backing field.
        /// </summary>
        public Action Callback = () => { };

        public int Own { get; } = 3;
    }
}
