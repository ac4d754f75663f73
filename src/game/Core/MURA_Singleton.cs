namespace Kestrune.Game;

/// <summary>A component of which a scene has one.</summary>
public class MURA_Singleton<T> : AMURA_Component
    where T : Component, new()
{
    private static readonly Lock m_Lock = new();
    private static T? m_Instance;

    /// <summary>The scene's instance; a scene without an active one gets a new object named after the type.</summary>
    public static T Instance
    {
        get
        {
            lock (m_Lock)
                return m_Instance = Lookup.InScene(ref m_Instance) ?? SceneObject.Create(typeof(T).Name).Add<T>();
        }
    }
}
