/*
 * Checks how JsonRecords turns JSON text into plain objects with public fields and back. Three
 * small record types serve as targets: Song, with nested Point records, has starting values in its
 * fields, while Bare leaves its references null so that the parser has to fill them. The tests
 * cover matching of names, the empty values that replace nulls and absent keys, errors that give
 * source, field path and problem, and the exact text ToJson writes.
 */
using Melotrasa.Platform.Json;

namespace Melotrasa.Platform.Tests.Json;

public class JsonRecordsTests
{
    public sealed class Point
    {
        public int ID;
        public float Time;
        public string Sound = "";
    }

    public sealed class Song
    {
        public string ID = "";
        public int Offset;
        public float Speed;
        public bool Hard;
        public List<string> Tags = new();
        public Point[] Points = [];
        public Point First = new();
    }

    /// <summary>
    /// Has no starting values, so a non-null result can come only from the parser, not from the
    /// type itself.
    /// </summary>
    public sealed class Bare
    {
        public string? Name;
        public List<int>? Numbers;
        public Point? Nested;
        public double Ratio;
        public long Big;
    }

    [Fact]
    public void Keys_map_onto_fields_by_exact_name_and_unknown_keys_are_ignored()
    {
        // The key "offset" differs from Offset only in case and must not overwrite the 3. "Extra"
        // holds nested values, which the parser has to skip as a whole.
        var song = JsonRecords.Parse<Song>(
            """{"ID":"M_1","Offset":3,"Speed":1.5,"Hard":true,"Tags":["a","b"],"Points":[{"ID":7,"Time":2.25,"Sound":"Hit"}],"First":{"ID":1},"offset":99,"Extra":{"x":[1]}}""",
            "Data/Minigames/m1.json");

        Assert.Equal("M_1", song.ID);
        Assert.Equal(3, song.Offset);
        Assert.Equal(1.5f, song.Speed);
        Assert.True(song.Hard);
        Assert.Equal(new[] { "a", "b" }, song.Tags);
        Assert.Equal(7, song.Points[0].ID);
        Assert.Equal(2.25f, song.Points[0].Time);
        Assert.Equal("Hit", song.Points[0].Sound);
        Assert.Equal(1, song.First.ID);
        // The JSON gives First just an ID, so Sound keeps its empty text.
        Assert.Equal("", song.First.Sound);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Name":null,"Numbers":null,"Nested":null,"Ratio":null,"Big":null}""")]
    public void Absent_keys_and_nulls_leave_empty_values_never_null(string json)
    {
        var bare = JsonRecords.Parse<Bare>(json, "bare.json");

        // Both inputs must give the same result: "" for text, an empty list, a nested record that
        // is itself filled, and 0 for numbers.
        Assert.Equal("", bare.Name);
        Assert.NotNull(bare.Numbers);
        Assert.Empty(bare.Numbers);
        Assert.NotNull(bare.Nested);
        Assert.Equal("", bare.Nested.Sound);
        Assert.Equal(0, bare.Ratio);
        Assert.Equal(0, bare.Big);
    }

    [Fact]
    public void Nulls_inside_lists_become_empty_elements()
    {
        var song = JsonRecords.Parse<Song>("""{"Tags":[null,"x"],"Points":[null,{"Sound":null}]}""", "s.json");

        // The list keeps its length: a null text becomes "" and a null record becomes a Point with
        // empty fields, so positions still match the JSON.
        Assert.Equal(new[] { "", "x" }, song.Tags);
        Assert.Equal("", song.Points[0].Sound);
        Assert.Equal("", song.Points[1].Sound);
    }

    /// <summary>
    /// The third column is a part of the problem text. Paths count from 0 and join with dots, so a
    /// bad Time in the second point is Points[1].Time. 99999999999 is a whole number but exceeds
    /// the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("""{"Offset":"3"}""", "Offset", "expected a whole number, found a string")]
    [InlineData("""{"Offset":1.5}""", "Offset", "whole number")]
    [InlineData("""{"Offset":99999999999}""", "Offset", "int range")]
    [InlineData("""{"Hard":1}""", "Hard", "expected true or false")]
    [InlineData("""{"Tags":"a"}""", "Tags", "expected an array")]
    [InlineData("""{"Tags":["a",2]}""", "Tags[1]", "expected a string, found a number")]
    [InlineData("""{"Points":[{},{"Time":"late"}]}""", "Points[1].Time", "expected a number")]
    [InlineData("""{"First":[]}""", "First", "expected an object, found an array")]
    public void Wrong_value_types_name_the_file_the_field_path_and_the_problem(string json, string field, string problem)
    {
        var error = Assert.Throws<JsonRecordException>(() => JsonRecords.Parse<Song>(json, "Data/Minigames/bad.json"));

        // Source, path and problem are separate properties, and the message has to repeat source
        // and path for someone who sees only the log.
        Assert.Equal("Data/Minigames/bad.json", error.SourceName);
        Assert.Equal(field, error.FieldPath);
        Assert.Contains(problem, error.Problem);
        Assert.Contains("Data/Minigames/bad.json", error.Message);
        Assert.Contains($"'{field}'", error.Message);
    }

    /// <summary>
    /// Covers text cut off in the middle, valid JSON whose root is an array, and empty text, which
    /// counts as invalid rather than as an empty record.
    /// </summary>
    [Theory]
    [InlineData("{\"ID\":", "not valid JSON")]
    [InlineData("[1,2]", "expected a JSON object, found an array")]
    [InlineData("", "not valid JSON")]
    public void Text_that_is_not_one_object_is_refused_naming_the_file(string json, string problem)
    {
        var error = Assert.Throws<JsonRecordException>(() => JsonRecords.Parse<Song>(json, "Data/Config"));

        Assert.Contains("Data/Config", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ToJson_writes_one_line_in_field_order_and_reads_back_equal()
    {
        // Hard and First are left unset, to show that default values are written out too.
        var song = new Song
        {
            ID = "M_ż",
            Offset = 2,
            Speed = 0.4f,
            Tags = ["x"],
            Points = [new Point { ID = 1, Time = 1.1f, Sound = "a\"b" }],
        };

        var json = JsonRecords.ToJson(song);

        // Numbers take their short form, 0.4 and not the longer double value of the float, and the
        // Polish letter stays unescaped while the quote is escaped.
        Assert.Equal("""{"ID":"M_ż","Offset":2,"Speed":0.4,"Hard":false,"Tags":["x"],"Points":[{"ID":1,"Time":1.1,"Sound":"a\"b"}],"First":{"ID":0,"Time":0,"Sound":""}}""", json);
        // Compares text because Song has no value equality: two equal songs would still be
        // different objects.
        Assert.Equal(json, JsonRecords.ToJson(JsonRecords.Parse<Song>(json, "round trip")));
    }

    [Fact]
    public void ToJson_writes_null_fields_as_their_empty_values()
    {
        // A null record is written as {} without its fields, unlike the unset First above, which
        // is a real Point and lists them. Parsing {} gives an empty record again.
        Assert.Equal("""{"Name":"","Numbers":[],"Nested":{},"Ratio":0,"Big":0}""", JsonRecords.ToJson(new Bare()));
    }
}
