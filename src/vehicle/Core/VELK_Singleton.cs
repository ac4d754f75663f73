namespace Kestrune.Vehicle;

/// <summary>A component of which a scene has one.</summary>
public abstract class VELK_Singleton<T> : VELK_GenericComponent
    where T : VELK_Singleton<T>, new()
{
    private static readonly Lock m_Lock = new();
    private static T? m_Instance;

    /// <summary>The scene's instance; a scene without one gets a new object named after the type.</summary>
    public static T Instance
    {
        get
        {
            lock (m_Lock)
                return m_Instance = Existing ?? SceneObject.Create(typeof(T).Name).Add<T>();
        }
    }

    /// <summary>The scene's instance, for callers that must not bring one about.</summary>
    public static T? Existing => m_Instance.OrNull() ?? Scene.Find<T>();
}
