namespace Homeward.Engine;

/// <summary>The running app's objects, one of each type. Statics keep their state here so that runs never share any.</summary>
public static class Scope
{
    /// <summary>The app's <typeparamref name="T"/>, created on first use and disposed with the app.</summary>
    public static T Get<T>() where T : class, new()
    {
        var services = App.Current.Services;
        return services.Find<T>() ?? services.Set(new T());
    }

    public static T? Find<T>() where T : class => App.Current.Services.Find<T>();

    /// <summary>Hands the app an object made elsewhere, such as a setting or a platform service.</summary>
    public static T Set<T>(T value) where T : class => App.Current.Services.Set(value);
}
