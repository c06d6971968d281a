using Kestmoor.Engine;
using Kestmoor.Playtest.Services;

namespace Kestmoor.Game.Tests;

/// <summary>A fresh install in a world with no scenes.</summary>
public abstract class StateTest
{
    protected StateTest() => Host = new(new WorldOptions { Services = [Server], StatefulAssemblies = [typeof(GlobalValue).Assembly] });

    protected FakeTime Server { get; } = new(new FakeNetwork());

    protected HeadlessHost Host { get; }

    /// <summary>Wakes a component that is set up as a template would, and runs its first frame.</summary>
    protected T Spawn<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new Template<T>(typeof(T).Name, fresh =>
        {
            setUp?.Invoke(fresh);
            return new GameObject();
        }).Instantiate();
        Host.Step();
        return component;
    }
}
