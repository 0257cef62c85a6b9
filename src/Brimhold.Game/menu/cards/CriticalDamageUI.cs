/*
 * Writes the account's critical damage as a percentage into a label, and a watcher rewrites it on
 * each CriticalDamage event.
 */
namespace Brimhold;

/// <summary>The account's critical damage, kept up to date.</summary>
public sealed class CriticalDamageUI : View
{
    protected override Node Layout() =>
        Ui.Label(out var amount, TextStyle.Heading.Sized(TextSize.Body))
            .With(
                new AccountWatcher(
                    () => amount.Text = $"{Player.Variables.CriticalDamage}%",
                    AccountEvent.CriticalDamage
                )
            );
}
