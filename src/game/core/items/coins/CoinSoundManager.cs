/*
 * Plays the sound of a taken coin, either plain or with a pitch that rises from coin to coin. Coin
 * chooses between the two, and the current pitch is kept in coinGetPitch itself. The physics step
 * puts it back to iniPitchC once more than 3 seconds pass without a pitched coin.
 */
namespace LootLane.Game;

/// <summary>The coin sounds. Coins taken in the air over a ramp climb in pitch.</summary>
public sealed class CoinSoundManager : Singleton<CoinSoundManager>
{
    private const float PitchHoldSeconds = 3;

    public float deltaPitchC = 0.05f;
    public float iniPitchC = 1;
    public float maxPitchC = 1.5f;
    public float lastCoinTime;
    public Audio.Audio? coinGet;
    public Audio.Audio? coinGetPitch;

    public void PlayGetCoin() => coinGet?.ForcePlay();

    public void PlayGetCoinApplyingPitch() => playGetCoinWithPitch(getIncrementedCoinsPitch());

    /// <summary>
    /// With the default values the first coin plays at 1.05 and the second at 1.1, up to the cap of
    /// 1.5.
    /// </summary>
    public float getIncrementedCoinsPitch() => MathF.Min(maxPitchC, (coinGetPitch?.Pitch ?? iniPitchC) + deltaPitchC);

    public void playGetCoinWithPitch(float pitch)
    {
        coinGetPitch?.Pitch = pitch;
        coinGetPitch?.ForcePlay();
        lastCoinTime = Clock.Time;
    }

    protected override void OnFirstFrame()
    {
        coinGet = SoundManager.Instance.GetAudioWithName("GetCoin");
        coinGetPitch = SoundManager.Instance.GetAudioWithName("GetCoinPitch");
        coinGetPitch?.Pitch = iniPitchC;
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Time - lastCoinTime > PitchHoldSeconds) coinGetPitch?.Pitch = iniPitchC;
    }
}
