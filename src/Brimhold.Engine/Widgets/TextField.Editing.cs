using System.Text;

namespace Brimhold.Engine;

public sealed partial class TextField
{
    /// <summary>Replaces the selection with as much of the typed text as the field takes.</summary>
    internal void Insert(string typed)
    {
        var (start, end) = Selection;
        var accepted = string.Concat(typed.Where(c => !char.IsControl(c) || (c == '\n' && TakesLineBreaks)));
        var room = Math.Max(0, MaxLength - (Text.Length - (end - start)));
        if (accepted.Length > room)
            accepted = accepted[..(room > 0 && char.IsLowSurrogate(accepted[room]) ? room - 1 : room)];
        Text = Text[..start] + accepted + Text[end..];
        MoveCaret(start + accepted.Length, extend: false);
    }

    internal void Press(Key key, bool shift)
    {
        var (start, end) = Selection;
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                if (start == end)
                    MoveCaret(Step(key == Key.Delete ? 1 : -1), extend: true);
                Insert("");
                break;
            case Key.Left:
                MoveCaret(start == end || shift ? Step(-1) : start, shift);
                break;
            case Key.Right:
                MoveCaret(start == end || shift ? Step(1) : end, shift);
                break;
            case Key.Up or Key.Down:
                var caret = _label.CaretAt(_caret);
                MoveCaret(IndexNear(caret.Center + caret.Size * (key == Key.Up ? 1 : -1)), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                (_anchor, _caret) = (0, Text.Length);
                break;
            case Key.Copy or Key.Cut when start < end && !IsPassword:
                Stage.Platform.Clipboard = Text[start..end];
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Pasted(Stage.Platform.Clipboard));
                break;
            case Key.Enter when TakesLineBreaks:
                Insert("\n");
                break;
            case Key.Enter:
                Input.Focus = null;
                Submitted?.Invoke(Text);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                Input.Focus = null;
                break;
        }
    }

    /// <summary>
    /// A line break of any kind, or a run of them, is one: a new line where the field takes them, else one space
    /// between the words that it parts, or none where a blank or the start of the text already stands beside it. A tab
    /// parts words as a space does, in either field, by the same rule; beside a line break it adds nothing.
    /// </summary>
    private string Pasted(string clipboard)
    {
        // What the field leaves out anyway cannot part two words.
        var kept = string.Concat(clipboard.Where(c => !char.IsControl(c) || PartsWords(c)));
        var (start, end) = Selection;
        var pasted = new StringBuilder(kept.Length);
        for (var i = 0; i < kept.Length; )
        {
            if (!PartsWords(kept[i]))
            {
                pasted.Append(kept[i++]);
                continue;
            }
            var (lines, from) = (0, i);
            // A carriage return and the line feed after it are one break.
            for (; i < kept.Length && PartsWords(kept[i]); i++)
                if (IsLineBreak(kept[i]) && (kept[i] != '\n' || i == from || kept[i - 1] != '\r'))
                    lines++;
            var before =
                pasted.Length > 0 ? pasted[^1]
                : start > 0 ? Text[start - 1]
                : ' ';
            // At the end of the field the caret stays behind the paste, and what is typed next is the word it parts.
            var blankAfter =
                i < kept.Length ? char.IsWhiteSpace(kept[i]) : end < Text.Length && char.IsWhiteSpace(Text[end]);
            if (TakesLineBreaks && lines > 0)
                pasted.Append('\n', lines);
            else if (!char.IsWhiteSpace(before) && !blankAfter)
                pasted.Append(' ');
        }
        return pasted.ToString();
    }

    /// <summary>What a paste turns into a space or a new line, which the field would otherwise drop and so join two words.</summary>
    private static bool PartsWords(char c) => c == '\t' || IsLineBreak(c);

    /// <summary>
    /// Every character that ends a line: besides the carriage return and the line feed, those that word processors
    /// and pages put on the clipboard, which the field would otherwise drop or show as a missing letter.
    /// </summary>
    private static bool IsLineBreak(char c) => c is '\n' or '\r' or '\v' or '\f' or '\u0085' or '\u2028' or '\u2029';

    private int Step(int direction) => _caret + direction * (SplitsPair(_caret + direction) ? 2 : 1);

    private void FocusNeighbour(int direction)
    {
        var fields = Stage.Root.FindAllBelow<TextField>().Where(field => field.IsRunning).ToList();
        Input.Focus = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
    }
}
