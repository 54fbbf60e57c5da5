using static KVR.Engine.Ui;

namespace KVR.Core.UI.Groups;

public sealed record TabPage(string Caption, string? Icon, Widget Content, Action? OnShown = null);

public static class Tabs
{
    /// <summary>A bar of tabs over their pages. All pages are awake while the window is filled; then the first one stays.</summary>
    public static Box Of(params TabPage[] pages)
    {
        var group = new TabGroup();
        var tabs = Array.ConvertAll(pages, page => Tab(page.Caption, icon: page.Icon).With(tab => tab.Carrying(new TabElement
        {
            button = tab,
            tabGroup = group,
            page = page.Content,
            selectFirst = page == pages[0],
            onTabSelect = page.OnShown,
        })));
        return Column(TabBar(tabs), Array.ConvertAll(pages, page => page.Content.Grow())).Gap(10).Grow().Carrying(group);
    }
}
