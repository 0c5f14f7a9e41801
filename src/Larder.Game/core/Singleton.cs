namespace Misc;

/// <summary>A component that exists once in a run and outlives scene loads. Any later copy is destroyed at once.</summary>
public class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance;

    protected sealed override void OnCreate() => Run(Register());

    protected virtual void AwakeHook() { }

    protected virtual Task AwakeHookAsync() => Task.CompletedTask;

    private async Task Register()
    {
        if (Instance.Exists())
        {
            Object.DestroyNow();
            return;
        }

        Instance = (T)this;
        Object.SurvivesSceneLoads = true;
        AwakeHook();
        await AwakeHookAsync();
    }
}

/// <summary>A singleton whose values come from a template. Any component's can, so it has nothing to add.</summary>
public class SerializedSingleton<T> : Singleton<T> where T : SerializedSingleton<T>;
