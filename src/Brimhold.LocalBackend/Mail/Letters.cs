/*
 * Composes the mails that go out without a player's asking and puts them in the receiver's
 * mailbox. Each public method writes a title and a body in seven languages through Texts, picks a
 * chest as the reward and passes it all to Send, which builds the mail. The chest is only
 * described here; it is granted when the player collects the mail. No method looks for an earlier
 * copy, so calling one twice for the same account leaves two mails, each with its own chest.
 */
namespace Brimhold.LocalBackend;

/// <summary>The mail that the backend sends by itself. Every one carries a reward, so that collecting it clears it.</summary>
public static class Letters
{
    /// <summary>A new player's first mail, so that he finds his mailbox.</summary>
    public static void Welcome(Work work, Account account) =>
        Send(
            work,
            account,
            Texts(
                "Welcome to Brimhold!",
                "Willkommen in Brimhold!",
                "¡Bienvenido a Brimhold!",
                "Bienvenue à Brimhold !",
                "Benvenuto a Brimhold!",
                "Boas-vindas a Brimhold!",
                "Добро пожаловать в Бримхолд!"
            ),
            Texts(
                "The gate is yours to hold. Here is a chest to start you off. Good luck, defender!",
                "Das Tor gehört dir. Hier ist eine Truhe für den Anfang. Viel Glück, Verteidiger!",
                "La puerta es tuya. Aquí tienes un cofre para empezar. ¡Suerte, defensor!",
                "La porte est à vous. Voici un coffre pour bien commencer. Bonne chance, défenseur !",
                "Il cancello è tuo. Ecco uno scrigno per cominciare. Buona fortuna, difensore!",
                "O portão é seu. Aqui está um baú para começar. Boa sorte, defensor!",
                "Врата под вашей защитой. Вот сундук для начала. Удачи, защитник!"
            ),
            new() { Type = RewardType.Chest, ChestType = ChestType.Wooden }
        );

    /// <summary>The chest of the better of a player's two places on last season's boards.</summary>
    public static void SeasonPlace(Work work, Account account, int season, int place) =>
        Send(
            work,
            account,
            Texts(
                $"Season {season}: place {place}",
                $"Saison {season}: Platz {place}",
                $"Temporada {season}: puesto {place}",
                $"Saison {season} : place {place}",
                $"Stagione {season}: posto {place}",
                $"Temporada {season}: lugar {place}",
                $"Сезон {season}: место {place}"
            ),
            Texts(
                $"You finished season {season} in place {place} of the leaderboards. Here is the chest of your place.",
                $"Du hast Saison {season} auf Platz {place} der Bestenlisten beendet. Hier ist die Truhe deines Platzes.",
                $"Terminaste la temporada {season} en el puesto {place} de las clasificaciones. Aquí tienes el cofre de tu puesto.",
                $"Vous avez fini la saison {season} à la place {place} des classements. Voici le coffre de votre place.",
                $"Hai chiuso la stagione {season} al posto {place} delle classifiche. Ecco lo scrigno del tuo posto.",
                $"Você terminou a temporada {season} em {place}º lugar nos rankings. Aqui está o baú do seu lugar.",
                $"Вы завершили сезон {season} на {place}-м месте в рейтингах. Вот сундук вашего места."
            ),
            new() { Type = RewardType.Chest, ChestType = ChestUtils.ForLeaderboardPlace(place) }
        );

    /// <summary>
    /// Adds the mail to the account's own list in memory and copies the type, chest type and
    /// quantity out of the reward. A quantity below 1 is raised to 1, so the letters above can name
    /// a chest without saying how many. The id comes from the account's own numbering, and the mail
    /// routes look a letter up by it among that player's mail. The latest possible date as expiry
    /// means that the letter in effect never runs out.
    /// </summary>
    private static void Send(Work work, Account account, LocalizedText title, LocalizedText text, Reward reward) =>
        account.User.Mail.Add(
            new()
            {
                Id = account.NextRecordId(),
                UserId = account.Id,
                Title = title,
                Description = text,
                RewardType = reward.Type,
                ChestType = reward.ChestType,
                RewardQuantity = Math.Max(1, reward.Quantity),
                DateCreated = work.Now,
                DateExpires = DateTime.MaxValue,
            }
        );

    /// <summary>
    /// The position alone decides the language: English, German, Spanish, French, Italian,
    /// Portuguese, Russian. Two swapped texts would compile and simply reach the wrong readers.
    /// Fewer than seven throw an index error when the letter is composed, and texts after the
    /// seventh are ignored.
    /// </summary>
    private static LocalizedText Texts(params string[] texts) =>
        new()
        {
            English = texts[0],
            German = texts[1],
            Spanish = texts[2],
            French = texts[3],
            Italian = texts[4],
            Portuguese = texts[5],
            Russian = texts[6],
        };
}
