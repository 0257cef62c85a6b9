namespace Brimhold.Puppet;

/// <summary>What a puppet can be told to do.</summary>
public enum Order
{
    /// <summary>Looks for a match of the mode, and joins it, as the menu does.</summary>
    Find,

    /// <summary>Looks for a match of the mode, but only reports the server's port.</summary>
    Queue,

    /// <summary>Joins the match that was found, through that port.</summary>
    Join,

    /// <summary>Issues random commands from that seed, unstaged as a bot's are.</summary>
    Play,

    /// <summary>The same, staged as a player's are.</summary>
    PlayStaged,

    Surrender,

    /// <summary>Spawns a monster on this device only.</summary>
    Desync,

    /// <summary>Stages a purchase that never reaches the host.</summary>
    StageUnsent,

    /// <summary>Stages more purchases than the host will find affordable.</summary>
    Overspend,

    /// <summary>Stops the main thread for that many seconds of game time.</summary>
    Freeze,

    /// <summary>Sends that many packets of random bytes.</summary>
    Babble,

    /// <summary>Sends that many purchase requests a second of game time, until it is told 0.</summary>
    Flood,

    /// <summary>Connects and loads the match, but never says that it is ready.</summary>
    NeverReady,

    /// <summary>Presses the popup's way to the menu.</summary>
    Leave,

    /// <summary>Sends a friend request to the player of that user id, as the add-friend popup does.</summary>
    AddFriend,

    /// <summary>Accepts the friend request of that user id, as its row does.</summary>
    AcceptFriend,

    /// <summary>Challenges the friend of that user id to a PvP match, from his row of the friends list.</summary>
    Challenge,

    /// <summary>Challenges the friend of that user id to a Co-Op match.</summary>
    ChallengeCoop,

    /// <summary>Presses the challenge popup's button of that number: 0 decline, 1 accept, 2 cancel, 3 close.</summary>
    AnswerChallenge,
}
