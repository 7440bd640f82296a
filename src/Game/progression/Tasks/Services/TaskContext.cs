namespace GameFramework.Task.Services;

/// <summary>A happening that tasks of one type may count, and what it concerns.</summary>
public readonly record struct TaskContext(TaskType Type, object? Data = null);
