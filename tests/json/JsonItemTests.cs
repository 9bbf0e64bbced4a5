/*
 * Pins down how forgiving JsonItem is. Parse accepts loose JSON and throws a FormatException with
 * the place or cause where it cannot go on, while ParseOrAbsent gives JsonItem.Absent. Show
 * flattens a parsed tree into one line, so that a case is a text and its expected reading.
 */
using CsCheck;

namespace Tumbleway.Tests;

public class JsonItemTests
{
    /// <summary>
    /// Names differ by case, and a repeated name keeps its first place but takes the last value:
    /// a=1, A=2, a=3 reads as {a=3 A=2}. Empty values vanish, empty lists and objects stay.
    /// </summary>
    [Theory]
    [InlineData("""{"a":2.5,"b":"2.5",c: two words }""", "{a=2.5 b=2.5 c=two words}")]
    [InlineData("""[,1,,"",2,]""", "[1 2]")]
    [InlineData("""{,"a":1,"A":2,"a":3,,}""", "{a=3 A=2}")]
    [InlineData("""{"a":"","b":,"c":[],"d":{}}""", "{c=[] d={}}")]
    [InlineData("\uFEFF [ [\"1,2]\"] ,\r\n {\"a\" : true} ] ", "[[1,2]] {a=true}]")]
    [InlineData("""["q\"b\\s\/n\n\u00e9"]""", "[q\"b\\s/n\n\u00e9]")]
    public void ReadsWhatAStrictReaderRefuses(string text, string expected) =>
        Assert.Equal(expected, Show(JsonItem.Parse(text)));

    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("{\"a\":[1,2", "ends too early")]
    [InlineData("{\"a\":\"open", "ends too early")]
    [InlineData("{\n\"a\" 1}", "line 2, column 5")]
    [InlineData("[1}", "',' or ']'")]
    [InlineData("[\"\\u12g4\"]", "hexadecimal")]
    [InlineData("{} {}", "after the end")]
    public void SaysWhereABrokenTextFails(string text, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => JsonItem.Parse(text)).Message);

    [Fact]
    public void NoTextCrashesOrHangsTheReader()
    {
        // Recursion without a limit would overflow the stack here, which ends the process and
        // cannot be caught.
        Assert.Same(JsonItem.Absent, JsonItem.ParseOrAbsent(new string('[', 1_000_000)));
        Gen.String[Gen.Char["{}[],:\"\\u1a \n"], 0, 24].Sample(text => { JsonItem.ParseOrAbsent(text); }, iter: 5000);
    }

    [Fact]
    public void ConversionsAndMissingValuesAreLenient()
    {
        JsonItem root = JsonItem.Parse("""{"n":" -1.5e1 ","i":+7,"nan":NaN,"no":" FALSE ","yes":yes}""");

        Assert.Equal([-15f, 0f, 0f], [root["n"].AsFloat, root["nan"].AsFloat, root["yes"].AsFloat]);
        // The same " -1.5e1 " that reads as -15 for a float gives 0 as an int.
        Assert.Equal([7, 0], [root["i"].AsInt, root["n"].AsInt]);
        Assert.Equal([false, true, false], [root["no"].AsBool, root["yes"].AsBool, root["gone"].AsBool]);
        Assert.False(root["gone"][3]["deeper"].Exists);
    }

    private static string Show(JsonItem item) =>
        item.IsArray ? $"[{string.Join(' ', item.Items.Select(Show))}]"
        : item.IsObject ? $"{{{string.Join(' ', item.Members.Select(pair => $"{pair.Key}={Show(pair.Value)}"))}}}"
        : item.Text;
}
