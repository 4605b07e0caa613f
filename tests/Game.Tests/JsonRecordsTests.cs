/*
 * Pins down how JsonRecords turns text into records and back, with PlaceData and MinigameData as
 * samples. Parsing tolerates missing, null and unknown keys but is strict about syntax and value
 * types, and a failure names the source passed as the second argument.
 */
using Game.Data;
using Melotrasa.Platform.Json;

namespace Game.Tests;

public class JsonRecordsTests
{
    [Fact]
    public void Absent_keys_and_nulls_leave_fields_empty_and_unknown_keys_are_ignored()
    {
        var place = JsonRecords.Parse<PlaceData>("""{"ID":"P_0_0","Name":null,"Extra":5,"SoundID":["a",null]}""", "Data/Places/a");

        Assert.Equal("P_0_0", place.ID);
        Assert.Equal("", place.NextID);
        Assert.Equal("", place.Name);
        Assert.Empty(place.SoundTitle);
        // A null element keeps its slot, so the list still has two entries and later positions
        // would not shift.
        Assert.Equal(new[] { "a", "" }, place.SoundID);
        Assert.Equal(0, place.PortraitID);
    }

    /// <summary>
    /// The cases are text for a number, a fraction for an integer, a trailing comma, an array root,
    /// a null root and an unclosed object.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":"P_0_0","PortraitID":"two"}""")]
    [InlineData("""{"ID":"P_0_0","PortraitID":1.5}""")]
    [InlineData("""{"ID":"P_0_0",}""")]
    [InlineData("""[1,2]""")]
    [InlineData("""null""")]
    [InlineData("""{"ID":"P_0_0" """)]
    public void Broken_or_mistyped_text_is_an_error_naming_the_source(string json)
    {
        var ex = Assert.Throws<JsonRecordException>(() => JsonRecords.Parse<PlaceData>(json, "Data/Places/broken"));
        Assert.StartsWith("Data/Places/broken: ", ex.Message);
    }

    [Fact]
    public void Keys_are_case_sensitive_and_records_write_back_in_field_order()
    {
        var record = JsonRecords.Parse<MinigameData>("""{"id":"lower","ID":"M_1","Offset":2,"Points":[{"ID":4,"Line":1,"Time":0.5}]}""", "m");
        Assert.Equal("M_1", record.ID);

        var json = JsonRecords.ToJson(record);
        // Fields the input lacked, such as SongName, are written too.
        Assert.StartsWith("""{"ID":"M_1","SongName":"","SongAuthor":"","SoundPath":"","Offset":2,"Points":[{"ID":4,""", json);
        Assert.DoesNotContain('\n', json);
    }
}
