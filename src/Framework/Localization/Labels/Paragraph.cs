using System.Text;
using Ostrel.Localization.Bidi;
using Ostrel.Utility;

namespace Ostrel.Localization.Internal;

/// <summary>A text as measured words and line breaks, in logical order. It is refilled rather than made anew.</summary>
internal sealed class Paragraph
{
    /// <summary>These end a word and stay in it.</summary>
    private const string InclusiveWordSplitChars = "\uFF0C\u3002\u3001";

    /// <summary>These end a word and are dropped.</summary>
    private const string ExclusiveWordSplitChars = " \n\r\f";

    private readonly List<Word> words = [];
    private readonly StringBuilder builder = new();
    private int spaceWidth;

    public int Lines { get; private set; }

    public int LongestLineLength { get; private set; }

    public int LongestWordLength { get; private set; }

    /// <summary>The longest line with a space between all its words, which is what has to fit.</summary>
    public int Width
    {
        get
        {
            (int longest, int line) = (0, 0);
            foreach (Word word in words)
            {
                if (word.IsNewLine)
                    line = 0;
                else if (word.IsNonWhitespace)
                    line += (line > 0 ? spaceWidth : 0) + word.Advance;
                longest = Math.Max(longest, line);
            }

            return longest;
        }
    }

    public void Read(string text, in TextMeasure measure)
    {
        Reset(measure.SpaceWidth);
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            bool inclusive = InclusiveWordSplitChars.Contains(text[i]);
            if (!inclusive && !ExclusiveWordSplitChars.Contains(text[i]))
                continue;
            AddWord(text[start..(inclusive ? i + 1 : i)], appendSpace: !inclusive, measure);
            start = i + 1;
            if (text[i] == '\n' || (text[i] == '\r' && !text.AsSpan(start).StartsWith('\n')))
                BreakLine();
        }

        AddWord(text[start..], appendSpace: true, measure);
        LongestLineLength = Width;
    }

    /// <summary>Becomes <paramref name="source"/> with a break before each word that would pass the target.</summary>
    public void Wrap(Paragraph source, int targetLineLength)
    {
        Reset(source.spaceWidth);
        (int line, int pendingSpace) = (0, 0);
        foreach (Word word in source.words)
        {
            if (word.IsNewLine || (word.IsNonWhitespace && line + pendingSpace + word.Advance > targetLineLength))
            {
                BreakLine();
                (line, pendingSpace) = (0, 0);
            }

            if (!word.IsNonWhitespace)
                continue;
            words.Add(word);
            line += pendingSpace + word.Advance;
            pendingSpace = word.AppendSpace ? spaceWidth : 0;
            LongestLineLength = Math.Max(LongestLineLength, line);
        }
    }

    public string BuildText()
    {
        if (words is [var only])
            return only.RawLogicalString;

        // The mark keeps a line that happens to start with a Latin word running right to left like the rest.
        bool marked = words.Count > 0 && TextUtility.IsCharacterRAndAlCat(words[0].RawLogicalString, 0);
        builder.Clear();
        for (int i = 0; i < words.Count; i++)
        {
            if (i > 0 && words[i].AppendSpace && !words[i - 1].IsNewLine)
                builder.Append(' ');
            builder.Append(words[i].RawLogicalString);
            if (marked && words[i].IsNewLine)
                builder.Append(BidiText.RightToLeftMark);
        }

        return builder.ToString();
    }

    private void Reset(int widthOfSpace)
    {
        words.Clear();
        (spaceWidth, Lines, LongestLineLength, LongestWordLength) = (widthOfSpace, 1, 0, 0);
    }

    private void BreakLine()
    {
        words.Add(Word.NewLine);
        Lines++;
    }

    private void AddWord(string raw, bool appendSpace, in TextMeasure measure)
    {
        if (raw.Length == 0)
            return;
        words.Add(new Word(raw, measure.AdvanceOf(raw), appendSpace));
        LongestWordLength = Math.Max(LongestWordLength, words[^1].Advance);
    }
}
