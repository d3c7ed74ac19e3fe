/*
 * Checks the JSON that RecordJson writes and what it accepts when reading. AssertForm pins one
 * exact text per value and reads it back, so a change of form that would strand stored records
 * shows up here. The nested Sample covers member order, loops, ignored fields and missing names.
 */
using System.Text.Json;
using Kelbrik;

namespace Roundlings.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void Values_have_one_text_and_read_back_from_it()
    {
        AssertForm(123f, "123.0");
        AssertForm(0.1f, "0.1");
        AssertForm(1e30, "1E+30");
        AssertForm(float.NaN, "\"NaN\"");
        AssertForm(-BigInteger.Pow(10, 40), "-1" + new string('0', 40));
        // An enum is a number as a value but a name as a dictionary key, as the Monday entry below
        // shows.
        AssertForm(DayOfWeek.Friday, "5");
        AssertForm("мир <+>", "\"мир <+>\"");
        AssertForm(new Vector2(1, -0.5f), """{"x":1.0,"y":-0.5}""");
        AssertForm(new Vector3(1, 2, 3), """{"x":1.0,"y":2.0,"z":3.0}""");
        AssertForm(new Int2(3, 4), """{"x":3,"y":4}""");
        AssertForm(new Dictionary<DayOfWeek, int> { [DayOfWeek.Monday] = 2 }, """{"Monday":2}""");
        AssertForm(new DateTime(2026, 3, 4, 5, 6, 7, 250, DateTimeKind.Utc), "\"2026-03-04T05:06:07.25Z\"");
        AssertForm(new DateTime(2026, 3, 4), "\"2026-03-04T00:00:00\"");
        AssertForm<Item?>(null, "null");
    }

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void A_date_keeps_its_kind(DateTimeKind kind) =>
        Assert.Equal(kind, RecordJson.Read<DateTime>(RecordJson.Write(new DateTime(2026, 3, 4, 5, 6, 7, kind))).Kind);

    [Fact]
    public void Fields_come_before_properties_and_loops_are_left_out()
    {
        var record = new Sample { name = null };
        Assert.Equal("""{"count":7,"name":null,"next":null,"Twice":14}""", RecordJson.Write(record));

        record.next = record;
        // The looping member disappears altogether; it is not written as null, unlike the empty
        // next above.
        Assert.Equal("""{"count":7,"name":null,"Twice":14}""", RecordJson.Write(record));
    }

    [Fact]
    public void Reading_is_lenient_about_names_and_strict_about_values()
    {
        var record = RecordJson.Read<Sample>("""{"Twice":1,"unknown":[1],"scratch":5}""")!;
        // Count keeps its initial 7, since the text doesn't name it, and scratch stays 0 although
        // the text gives 5.
        Assert.Equal((7, 0), (record.count, record.scratch));
        Assert.Equal(new Vector2(3, 4), RecordJson.Read<Vector2>("""{"x":3,"y":4,"normalized":{"x":0.6}}"""));
        // On reading, an enum key may be a number and an enum value a name, the reverse of what is
        // written.
        Assert.Equal(DayOfWeek.Friday, RecordJson.Read<Dictionary<DayOfWeek, DayOfWeek>>("""{"0":"Friday"}""")![0]);

        Assert.Throws<JsonException>(() => RecordJson.Read<BigInteger>("1.5"));
        // 1e99 is beyond the range of float and must fail instead of turning into infinity.
        Assert.Throws<JsonException>(() => RecordJson.Read<float>("1e99"));
        Assert.Throws<JsonException>(() => RecordJson.Read<DayOfWeek>("\"Someday\""));
    }

    private static void AssertForm<T>(T value, string json)
    {
        Assert.Equal(json, RecordJson.Write(value));
        Assert.Equal(value, RecordJson.Read<T>(json));
    }

    public sealed class Sample
    {
        /// <summary>
        /// Declared ahead of the fields, yet written after them, so the order in the text is not
        /// simply the order of declaration.
        /// </summary>
        public int Twice => count * 2;

        public int count = 7;
        public required string? name;
        public Sample? next;

        [NonSerialized]
        public int scratch;
    }
}
