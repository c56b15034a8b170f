/*
 * Checks text helpers: shortened scores, separated thousands, cleaned names, hexadecimal
 * conversion, durations and XML tag reading. Most cases compare plain input with output. Only the
 * XML test needs an engine, for its log and for a folder holding a real file that an entity can
 * point to.
 */
using System.Xml;
using QuillmarTools.Core.Extensions;
using StringExtension = SmarterKit.StringExtension;
using TimeExtension = SmarterKit.TimeExtension;

namespace Parapet.Foundation.Tests;

public sealed class TextTests
{
    /// <summary>
    /// With ceil, 1201 goes up to 1,3k. With only10K, numbers below ten thousand stay whole, as
    /// 9999 does. A size other than 100 wraps the unit in a size tag.
    /// </summary>
    [Theory]
    [InlineData(999, false, false, 100, "999")]
    [InlineData(1000, false, false, 100, "1,0k")]
    [InlineData(1201, true, false, 100, "1,3k")]
    [InlineData(1999, true, false, 100, "2,0k")]
    [InlineData(9999, false, true, 100, "9999")]
    [InlineData(1234567, false, false, 70, "1,2<size=70%>m</size>")]
    public void Scores_contract_to_one_decimal(int value, bool ceil, bool only10K, int size, string expected) =>
        Assert.Equal(expected, StringExtension.Contract(value, ceil, only10K, size));

    [Fact]
    public void Other_number_texts_keep_their_own_forms()
    {
        // Unlike the scores above, this Contract keeps a decimal below a thousand. ToThousandK
        // divides small numbers too, and drops a decimal that is zero.
        Assert.Equal(("500,0", "0,5k", "1k"), (500.Contract(false), 500.ToThousandK(false), 1000.ToThousandK(false)));
        Assert.Equal(("0", "123 456"), (0.SeparateThousands(), 123456.SeparateThousands()));
        Assert.Equal("1,234,567", 1234567.SeparateThousands(true));
    }

    [Fact]
    public void Names_are_cleaned_and_hexadecimal_texts_round_trip()
    {
        // The leading digit moves to the end, because a C# class name cannot start with one.
        Assert.Equal("dModelName3", "3d model-name".ClassNameClean());
        Assert.Equal(["MyFileNameTxt", "AB", "Unnamed"], new[] { "my file-name.txt", "--a b", "" }.Select(StringX.FileNameClean));
        // Each character takes four hexadecimal digits, so é (00e9) survives the round trip as
        // well as A (0041).
        Assert.Equal(("004100e9", "Aé"), ("Aé".ConvertAsciiToHex(), "004100e9".ConvertHexToAscii()));
        Assert.Equal(Color.Hex(0xFFC531), "FFC531".HexToColor());
    }

    /// <summary>
    /// 3725.25 seconds are 1 h, 2 min and 5.25 s. Forced fields show whole, padded seconds;
    /// otherwise empty leading fields vanish and the fraction stays.
    /// </summary>
    [Theory]
    [InlineData(3725.25f, true, "01 : 02 : 05")]
    [InlineData(3605f, true, "01 : 00 : 05")]
    [InlineData(67.25f, false, "01 : 7.25")]
    [InlineData(7.25f, false, "7.25")]
    public void Durations_show_the_fields_asked_for(float seconds, bool zeroes, string expected)
    {
        var time = TimeExtension.SecondToHMS(seconds);

        Assert.Equal(expected, time.ToCustomString(zeroes, zeroes, zeroes));
        // The fraction is kept in the value even when the text hides it. Quarters are exact in a
        // float, so strict equality holds.
        Assert.Equal(seconds, TimeExtension.HMSToSecond(time));
    }

    [Fact]
    public void Xml_answers_the_first_filled_tag_and_never_reads_an_entity()
    {
        using var engine = new TestEngine(prepare: folder => System.IO.File.WriteAllText(folder + "/secret", "secret"));

        Assert.Equal("1", XmlReader.ReadTagValue("<r><v/><v>1</v><v>2</v></r>", "v"));
        Assert.Equal("", XmlReader.ReadTagValue("<r/>", "v"));
        Assert.True(engine.HasLogged("node list is empty !!!"));

        // The entity names a file that exists, so the exception cannot come from a missing file.
        var hostile = $"<!DOCTYPE r [<!ENTITY e SYSTEM '{new Uri(engine.PathOf("secret"))}'>]><r>&e;</r>";
        Assert.Throws<XmlException>(() => XmlReader.ReadTagValue(hostile, "r"));
    }
}
