/*
 * Names the sounds by which SoundSystem finds its rows. Buttons and windows send a value that is
 * cast to this type, so changing a number here would change which sound they play.
 */
namespace Brassvale.Game.Framework;

public enum GameSoundType
{
    None = 0,
    Tap = 1,
    ButtonClick = 2,
    Purchase = 3,
    RewardReceive = 4,
    Window = 5,
    Music = 6,
    Tick = 7,
    TapGameMusic = 8,
    TapGameFinishSound = 9,
    ShootSound = 10,
    NewsPaperThrow = 11,
    ChestOpen = 12,
    CardThrow = 13,
    CollectFromGround = 14,
    NewRankSound = 15,
    SoftIncomeSound = 16,
    CollectRewardSound = 17,
    BuyItem = 18,
    NewPetSound = 19,
    JailMorningBell = 20,
    JailLightsOut = 21,
    JailPickStrike = 22,
}
