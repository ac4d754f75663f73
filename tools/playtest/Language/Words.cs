using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrune.Playtest;

/// <summary>One line of a script, read word by word.</summary>
internal sealed partial class Words(string line)
{
    private readonly Match[] _tokens = [.. Token().Matches(line).TakeWhile(token => token.Value != "#")];
    private int _next;

    public bool AtEnd => _next == _tokens.Length;
    public bool AtText => !AtEnd && _tokens[_next].Groups["text"].Success;
    public bool AtNumber => !AtEnd && _tokens[_next].Groups["number"].Success;

    /// <summary>A mark for <see cref="Since"/>.</summary>
    public int Position => _next;

    /// <summary>The line as it was written, from a mark up to here.</summary>
    public string Since(int position) => line[_tokens[position].Index..End(_tokens[_next - 1])];

    /// <summary>Passes the next word if it is this one.</summary>
    public bool Accept(string word)
    {
        var found = !AtEnd && _tokens[_next].Value == word;
        _next += found ? 1 : 0;
        return found;
    }

    public void Expect(string word)
    {
        if (!Accept(word))
            throw Unexpected($"\"{word}\"");
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
            throw Unexpected("the end of the line");
    }

    public string Word() => AtEnd ? throw Unexpected("more") : _tokens[_next++].Value;

    public string Text() => AtText ? Escape().Replace(Word()[1..^1], "$1") : throw Unexpected("a text in quotes");

    public double Number() =>
        AtNumber ? double.Parse(Word(), CultureInfo.InvariantCulture) : throw Unexpected("a number");

    /// <summary>The rest of the line, or a text in quotes. The file's folder is made when it is missing.</summary>
    public string OutputFile()
    {
        var (start, quoted) = (_next, AtText);
        var first = quoted ? Text() : Word();
        _next = quoted ? _next : _tokens.Length;
        var file = new FileInfo(quoted ? first : Since(start));
        file.Directory?.Create();
        return file.FullName;
    }

    private static int End(Match token) => token.Index + token.Length;

    private StepException Unexpected(string wanted) =>
        new($"expected {wanted}, found {(AtEnd ? "the end of the line" : _tokens[_next].Value)}");

    [GeneratedRegex("""(?<text>"(\\.|[^"\\])*")|(?<number>-?\d+(\.\d+)?([eE][-+]?\d+)?(?!\w))|\w+|[=!<>]=|\S""")]
    private static partial Regex Token();

    [GeneratedRegex("""\\(["\\])""")]
    private static partial Regex Escape();
}
