using System.Globalization;

namespace Varnetta.Engine;

/// <summary>One line being edited: its text, caret and selection.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public Caret Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Anchor, Caret.Index);

    public int End => Math.Max(Anchor, Caret.Index);

    public bool HasSelection => Anchor != Caret.Index;

    public string Selected => Text[Start..End];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(new Caret(text.Length));
    }

    public void MoveTo(Caret caret, bool extend = false)
    {
        Caret = caret;
        Anchor = extend ? Anchor : caret.Index;
    }

    public void Select(int start, int end) => (Anchor, Caret) = (start, new Caret(end));

    public void SelectWord()
    {
        var (start, end) = (Caret.Index, Caret.Index);
        while (start > 0 && Text[start - 1] != ' ')
        {
            start--;
        }

        end = Text.IndexOf(' ', end);
        Select(start, end < 0 ? Text.Length : end);
    }

    /// <summary>Where the word before or after the caret starts.</summary>
    public int WordStart(bool forward)
    {
        var step = forward ? 1 : -1;
        var index = Math.Clamp(Caret.Index + step, 0, Text.Length);
        while (index > 0 && index < Text.Length && !(Text[index - 1] == ' ' && Text[index] != ' '))
        {
            index += step;
        }

        return index;
    }

    /// <summary>Puts in as much of the text as the limit allows, in place of the selection, never half a character.</summary>
    public void Insert(string text, int maxLength)
    {
        var room = maxLength - (Text.Length - (End - Start));
        var length = 0;
        while (length < text.Length && length + StringInfo.GetNextTextElementLength(text, length) is var next && next <= room)
        {
            length = next;
        }

        if (length > 0)
        {
            Replace(Start, End, text[..length]);
        }
    }

    public void DeleteSelection() => Replace(Start, End, "");

    /// <summary>Deletes the selection, or else the character after or before the caret.</summary>
    public void Delete(bool forward)
    {
        if (HasSelection)
        {
            DeleteSelection();
        }
        else if (forward)
        {
            Replace(Start, End + StringInfo.GetNextTextElementLength(Text, End), "");
        }
        else if (Start > 0)
        {
            // A half-space or a vowel mark was a keystroke of its own, and is taken back alone.
            var isOwnKeystroke = Text[Start - 1] is Bidi.HalfSpace or (>= '\u064B' and <= '\u0670');
            Replace(isOwnKeystroke ? Start - 1 : StringInfo.ParseCombiningCharacters(Text[..Start])[^1], End, "");
        }
    }

    private void Replace(int start, int end, string text)
    {
        Text = Text[..start] + text + Text[end..];

        // The edit may have joined what stands on both sides of the caret into one character.
        var index = start + text.Length;
        MoveTo(new Caret(StringInfo.ParseCombiningCharacters(Text).FirstOrDefault(boundary => boundary >= index, Text.Length)));
    }
}
