namespace Kestmoor.Game;

/// <summary>A row of the leaderboard, with a look for odd rows, for even ones and for the player's own.</summary>
public sealed class LeaderboardPlace : Component
{
    public EachPlace lightPlace = null!, darkPlace = null!, playerPlace = null!;

    /// <summary>One look of the row.</summary>
    public sealed class EachPlace
    {
        const int MaxLetters = 24;

        public GameObject parent = null!, place1Image = null!, place2Image = null!, place3Image = null!;
        public Image avatar = null!;
        public Text place = null!, playerName = null!, rank1 = null!, rank2 = null!;

        public void Show(Ranking.UserInfo user, Sprite? portrait)
        {
            parent.Active = true;
            place1Image.Active = user.rank == "1";
            place2Image.Active = user.rank == "2";
            place3Image.Active = user.rank == "3";
            place.GameObject.Active = user.rank is not ("1" or "2" or "3");
            avatar.Sprite = portrait;
            Write(place, user.rank);
            Write(playerName, user.username);
            Write(rank1, user.score);
            Write(rank2, user.subscore);
        }

        /// <summary>Strangers choose these words, so they get one short line and no tags.</summary>
        static void Write(Text label, string words)
        {
            label.Markup = false;
            label.Value = words[..Math.Min(words.Length, MaxLetters)].ReplaceLineEndings(" ");
        }
    }
}
