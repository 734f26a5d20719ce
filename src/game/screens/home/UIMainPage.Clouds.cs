namespace Ranvesh.Game.Screens;

public sealed partial class UIMainPage
{
    private const float CloudHeightOverVillage = 100;

    private readonly Transform[] m_CloudObj = [];
    private readonly float m_CloudMinSpeed = 30;
    private readonly float m_CloudMaxSpeed = 50;
    private float[] m_Speed = [];

    /// <summary>The band that the clouds cross: half its width, half its height, and the height of its middle.</summary>
    private Vector3 m_CloudRange;

    /// <summary>Keeps new clouds to the strip of sky above the village.</summary>
    public void CloudRangeChange() => m_CloudRange = new(m_CloudRange.X, m_CloudRange.Y / 2, CloudHeightOverVillage);

    public void CloudControl()
    {
        for (var i = 0; i < m_Speed.Length; i++)
        {
            var position = m_CloudObj[i].LocalPosition;
            position.X -= Time.Delta * m_Speed[i];
            if (position.X <= -m_CloudRange.X)
            {
                position.X = m_CloudRange.X;
                position.Y = m_CloudRange.Z + Rng.Range(-m_CloudRange.Y, m_CloudRange.Y);
                m_Speed[i] = RandomCloudSpeed();
            }
            m_CloudObj[i].LocalPosition = position;
        }
    }

    protected override void OnFrame() => CloudControl();

    private float RandomCloudSpeed() => Rng.Range(m_CloudMinSpeed, m_CloudMaxSpeed);
}
