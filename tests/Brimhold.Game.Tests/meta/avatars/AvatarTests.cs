/*
 * Sets up one avatar twice on an otherwise empty stage and compares the sprites still shown, by
 * name and in the order found, with the expected list.
 */
namespace Brimhold.Tests;

public sealed class AvatarTests
{
    [Theory]
    [InlineData("Avatar_Grim", "AvatarFrame_Wood", "avatars/Avatar_Grim frames/AvatarFrame_Wood")]
    [InlineData("Avatar_Grim", "", "avatars/Avatar_Grim")]
    [InlineData(null, "AvatarFrame_Wood", "frames/AvatarFrame_Wood")]
    [InlineData("../icons/Gold", "Avatar_Grim", "avatars/Avatar__Blank frames/AvatarFrame__Blank")]
    [InlineData("Avatar_Season14PremierPass", null, "avatars/Avatar_Season2PremierPass effects/Spark")]
    public void Only_the_parts_that_are_given_show_and_nothing_of_the_player_before(
        string? avatarId,
        string? frameId,
        string pictures
    )
    {
        var avatar = new Avatar();
        using var game = TestGame.StartEmpty(() => avatar.Node);
        // Fills picture and frame first, so that anything the second setup leaves behind would
        // appear in the list.
        avatar.Setup("Avatar_LeaderboardFirstPlace", "AvatarFrame_Royal");

        avatar.Setup(avatarId, frameId);

        // Images hidden by an inactive ancestor are left out, and Distinct below folds those
        // sharing a sprite into one.
        var shown = game.FindAll<Image>().Where(image => image.Node.IsActiveInTree).Select(image => image.Sprite!.Name);
        Assert.Equal(pictures.Split(' '), shown.Distinct());
    }
}
