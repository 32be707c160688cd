namespace LootLane.Game;

/// <summary>Measures how many frames a second reach the screen.</summary>
public sealed class FrameRateController : Singleton<FrameRateController>
{
    public int m_frameCounter;
    public float m_timeCounter;
    public float m_lastFramerate;
    public float m_refreshTime = 0.5f;

    /// <summary>0 until the first measurement is done.</summary>
    public float CurrentFrameRate => m_lastFramerate;

    protected override void OnFrame()
    {
        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Clock.Delta;
            if (!Clock.IsCatchingUp) m_frameCounter++;
            return;
        }

        m_lastFramerate = m_frameCounter / m_timeCounter;
        (m_frameCounter, m_timeCounter) = (0, 0);
    }
}
