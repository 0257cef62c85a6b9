namespace Brimhold;

/// <summary>An article that presents a boss: its picture, its name and what it does.</summary>
public sealed class NewsArticleNewBoss(BossId bossId) : View
{
    protected override Node Layout()
    {
        var boss = new BossData(bossId);
        return Ui.Column(
            Theme.Gap,
            Ui.Image($"bosses/{boss.Name}").Size(420).Named("Boss"),
            Ui.Text(
                    NewsArticles.Headline(
                        HudStyle.BossName(boss.Name),
                        Localization.Get($"gameplay_boss_{boss.Name}_description")
                    ),
                    TextStyle.Body
                )
                .Named("Text")
        );
    }
}
