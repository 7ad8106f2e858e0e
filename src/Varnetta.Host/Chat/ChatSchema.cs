/*
 * Defines the chat's four tables, on whose keys and column order the SQL of Inbox, Friendships,
 * FriendRequests and Blocks relies.
 */
namespace Varnetta.Host.Chat;

internal static class ChatSchema
{
    /// <summary>
    /// FriendRequests and ChatBlocks are filled by position, so their columns must keep this order.
    /// FriendRequests.MessageId is the id of the inbox message that asked. Friendships needs its
    /// rowid, by which friends are listed. InboxMessages.SenderId has no foreign key, so support's
    /// "0" needs no row in Players.
    /// </summary>
    public static readonly string[] Steps =
    [
        """
        -- AUTOINCREMENT: devices drop a message whose id they have seen, so an id must never come back.
        CREATE TABLE InboxMessages (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            ReceiverId TEXT NOT NULL REFERENCES Players,
            SenderId TEXT NOT NULL,
            Type INTEGER NOT NULL,
            Body TEXT NOT NULL,
            SentAt TEXT NOT NULL);
        CREATE INDEX InboxMessagesByReceiver ON InboxMessages (ReceiverId, Id);

        -- One row for each direction.
        CREATE TABLE Friendships (
            PlayerId TEXT NOT NULL REFERENCES Players,
            FriendId TEXT NOT NULL REFERENCES Players,
            UNIQUE (PlayerId, FriendId));

        CREATE TABLE FriendRequests (
            MessageId INTEGER PRIMARY KEY,
            SenderId TEXT NOT NULL REFERENCES Players,
            ReceiverId TEXT NOT NULL REFERENCES Players,
            SentAt TEXT NOT NULL,
            IsOpen INTEGER NOT NULL);
        CREATE INDEX FriendRequestsByPair ON FriendRequests (SenderId, ReceiverId);

        CREATE TABLE ChatBlocks (
            PlayerId TEXT NOT NULL REFERENCES Players,
            BlockedId TEXT NOT NULL REFERENCES Players,
            PRIMARY KEY (PlayerId, BlockedId)) WITHOUT ROWID;
        """,
    ];
}
