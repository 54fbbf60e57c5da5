using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The list of subjects at the left of both inboxes.</summary>
static class Inbox
{
    // The line under the subject wraps: a headline is shared by every item of its kind, so this line tells them apart.
    public static Template<Button> Subject(string icon) => new("Message", () =>
        RowButton(Icon(icon, 26), Column(Strong(), Caption().With(preview => preview.Rich = false)).Gap(0).Grow()));

    public static ScrollView List() => Scroll().Width(320);

    /// <summary>Adds a subject, which is marked as the open one when it is clicked.</summary>
    public static void AddSubject(Widget list, Template<Button> template, string subject, string preview, Action open)
    {
        var button = template.Spawn(list);
        button.Label.Text = subject;
        button.Object.GetAllInChildren<Label>(true).Last().Text = preview;
        button.Clicked += () =>
        {
            button.SelectAmong(list);
            open();
        };
    }
}
