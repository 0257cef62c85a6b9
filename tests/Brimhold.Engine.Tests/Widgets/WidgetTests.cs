namespace Brimhold.Tests;

public sealed class WidgetTests : StageTest
{
    [Fact]
    public void A_scroll_view_follows_wheel_and_drag_glides_on_and_stops_at_its_ends()
    {
        var toggle = new Toggle();
        var view = new ScrollView(new Node().Height(3000).With(toggle));
        Show(view.Node);
        Assert.Equal((1f, 2000f), (view.Position, view.Range));

        Input.MovePointer(new Vector2(250, 900));
        Input.TurnWheel(-1);
        Frames(300);
        Assert.Equal(170, view.Scrolled, 1f);

        Input.PressPointer();
        for (var y = 900; y >= 600; y -= 20)
        {
            Input.MovePointer(new Vector2(250, y));
            Deliver();
        }
        Assert.Equal(470, view.Scrolled, 1f);
        Input.ReleasePointer();
        Frames(300);
        Assert.InRange(view.Scrolled, 700, 1200);
        Assert.False(toggle.IsOn);

        view.Content.Height(1200);
        Frames(1);
        Assert.Equal((0f, (0, -200, 500, 1200)), (view.Position, OnScreen(view.Content)));
        Click(250, 500);
        Assert.True(toggle.IsOn);
    }

    [Theory]
    // At the end, and 300 short of it: a view that holds its end keeps what lies beyond it as the window changes.
    [InlineData(ScrollEnd.End, 0, new float[] { 2200, 2100, 2000 })]
    [InlineData(ScrollEnd.End, 300, new float[] { 1900, 1800, 1700 })]
    // One that holds its start keeps what lies above it.
    [InlineData(ScrollEnd.Start, 0, new float[] { 2000, 2000, 2000 })]
    [InlineData(ScrollEnd.Start, 300, new float[] { 1700, 1700, 1700 })]
    public void A_scroll_view_that_grows_or_shrinks_keeps_the_end_that_it_holds(
        ScrollEnd holds,
        float fromEnd,
        float[] scrolled
    )
    {
        // A box under the view takes its room, shrinking it by 200 and giving that back in two steps.
        var (view, bar) = (new ScrollView(Box(500, 3000)) { Holds = holds }, Box(500, 0));
        Show(new Node("", view.Node.Grow(), bar).Arranged(new Column(0)).Height(1000));
        view.Scrolled = view.Range - fromEnd;

        List<float> seen = [];
        foreach (var height in new float[] { 200, 100, 0 })
        {
            bar.Height(height);
            Frames(1);
            seen.Add(view.Scrolled);
        }
        Assert.Equal(scrolled, seen);
    }

    [Fact]
    public void A_text_field_edits_selects_and_pastes_within_its_limit_and_reports_only_real_changes()
    {
        var (field, changes) = (FocusedField(), new List<string>());
        field.MaxLength = 8;
        field.Changed += changes.Add;

        Input.PressKey(Key.Backspace);
        Input.TypeText("gate\n😀");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Left, shift: true);
        Input.PressKey(Key.Left, shift: true);
        Input.PressKey(Key.Cut);
        Input.PressKey(Key.Home);
        Input.PressKey(Key.Paste);
        Input.TypeText("123456");
        Deliver();
        field.Text = "te1234ga";

        Assert.Equal(["gate😀", "gate", "ga", "tega", "te1234ga"], changes);
        Click(250, 10);
        Assert.False(field.HasFocus);
    }

    [Theory]
    // The field's text with the selection in brackets, what is pasted over it, and what the field then holds.
    [InlineData("[]", "the\ngate", "the gate")]
    [InlineData("[]", "the\r\ngate\rholds", "the gate holds")]
    [InlineData("[]", "the\r\n\r\n\ngate", "the gate")]
    // The breaks of word processors and pages: a line or paragraph separator, a next line, a vertical tab, a page.
    [InlineData("[]", "the\u2028gate\u2029holds\u0085fast\vand\fwell", "the gate holds fast and well")]
    // A blank or an end of the text beside a line break already parts the words.
    [InlineData("[]", "the \ngate\n\t old", "the gate old")]
    [InlineData("[]", "\r\nthe gate\n", "the gate ")]
    [InlineData("hold []gate", "the\n", "hold the gate")]
    [InlineData("hold[]gate", "\nthe\n", "hold the gate")]
    [InlineData("hold[ ]gate", "\n", "hold gate")]
    // A tab, or a run of tabs and breaks, parts them as one break does.
    [InlineData("[]", "the\tgate", "the gate")]
    [InlineData("[]", "the\t\tgate\t \tholds\t\r\nfast", "the gate holds fast")]
    [InlineData("[]", "\tthe gate\t", "the gate ")]
    [InlineData("hold[]gate", "\tthe\t", "hold the gate")]
    [InlineData("hold [x]gate", "the\t", "hold the gate")]
    public void A_pasted_line_break_parts_the_words_with_one_space_where_the_field_takes_none(
        string shown,
        string pasted,
        string expected
    )
    {
        var field = FocusedField();
        Assert.False(field.TakesLineBreaks);
        var (start, end) = (shown.IndexOf('['), shown.IndexOf(']') - 1);
        field.Text = shown.Replace("[", "").Replace("]", "");
        Input.PressKey(Key.Home);
        for (var i = 0; i < end; i++)
            Input.PressKey(Key.Right, shift: i >= start);
        Stage.Platform.Clipboard = pasted;
        Input.PressKey(Key.Paste);
        Deliver();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_line_break_pasted_at_the_end_parts_the_pasted_word_from_the_one_typed_after_it()
    {
        var field = FocusedField();
        Stage.Platform.Clipboard = "the\n";
        Input.PressKey(Key.Paste);
        Input.TypeText("gate");
        Deliver();
        Assert.Equal("the gate", field.Text);
    }

    [Fact]
    public void A_field_that_takes_line_breaks_pastes_each_kind_as_one_new_line_and_a_tab_as_a_space()
    {
        var field = new TextField(new TextStyle(FontFace.Medium, 20, Color.White).Wrapped);
        Show(field.Node.Size(300, 200));
        Click(250, 500);
        Assert.True(field.TakesLineBreaks);
        // A tab beside a break or a blank, as one that indents a line, adds nothing.
        Stage.Platform.Clipboard = "the\r\ngate\rholds\n\r\nfast\u2028and\u2029well\tenough\t\n\tto\t\t last";
        Input.PressKey(Key.Paste);
        Deliver();
        Assert.Equal("the\ngate\nholds\n\nfast\nand\nwell enough\nto last", field.Text);
    }

    [Fact]
    public void A_password_is_masked_and_stays_off_the_clipboard()
    {
        var field = FocusedField();
        field.IsPassword = true;
        Input.TypeText("secret");
        Input.PressKey(Key.SelectAll);
        Input.PressKey(Key.Copy);
        Deliver();

        Assert.Equal(("secret", ""), (field.Text, Stage.Platform.Clipboard));
        Assert.Contains(field.Node.FindAllBelow<Label>(), label => label.Text == "••••••");
    }

    private TextField FocusedField()
    {
        var field = new TextField(new TextStyle(FontFace.Medium, 20, Color.White));
        Show(field.Node.Size(300, 40));
        Click(250, 500);
        return field;
    }
}
