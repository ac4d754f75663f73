/*
 * Checks that RecordJson writes public fields as compact JSON and reads them back into a new
 * object. Sample has no equality of its own, so the tests compare records by their written text.
 */
namespace Kestrune.Engine.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void Fields_are_written_in_declaration_order_and_read_back()
    {
        var text = RecordJson.Write(
            new Sample
            {
                zed = 4,
                paint = new(1, 0.5f, 0, 0),
                points = [new(1, 2, 3)],
            }
        );

        Assert.Equal(
            """{"zed":4,"paint":{"r":1,"g":0.5,"b":0,"a":0},"points":[{"x":1,"y":2,"z":3}],"turn":{"x":0,"y":0,"z":0,"w":1}}""",
            text
        );
        Assert.Equal(text, RecordJson.Write(RecordJson.Read<Sample>(text)));
    }

    [Fact]
    public void Missing_and_null_members_keep_their_defaults() =>
        Assert.Equal(
            RecordJson.Write(new Sample()),
            RecordJson.Write(RecordJson.Read<Sample>("""{"points":null,"other":1}"""))
        );

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"zed":"four"}""")]
    [InlineData("""{"turn":{"x":1e99}}""")]
    public void Other_text_is_no_record(string text) => Assert.Null(RecordJson.Read<Sample>(text));

    public sealed class Sample
    {
        public int zed = -1;
        public Color paint;
        public Vector3[] points = [];
        public Quaternion turn = Quaternion.Identity;

        /// <summary>
        /// A property, so it must not appear in the written text.
        /// </summary>
        public int Derived => zed * 2;
    }
}
