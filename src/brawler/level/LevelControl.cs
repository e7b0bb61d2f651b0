namespace Obrindel;

/// <summary>Runs a level's three stages: it spawns each one's mobs, and opens the way on when the last of them is gone.</summary>
public sealed class LevelControl : Component
{
    const float SpawnSeconds = 3;

    /// <summary>How far from the camera a mob appears, which is just out of sight.</summary>
    const float SpawnDistance = 11;

    public required DataState[] dataStates;
    public required Wall WallState1, WallState2;
    public required Door door;

    /// <summary>The part of the world that the level takes up.</summary>
    public required Rect extent;

    /// <summary>The stage that is being fought or walked to, from 1.</summary>
    public int currentState = 1;

    /// <summary>From when a stage begins until it is cleared.</summary>
    public bool isFighting;

    /// <summary>The stage's mobs, until their bodies are removed.</summary>
    public readonly List<Enemy> enemies = [];

    bool isLevelBoss;

    public DataState Stage => dataStates[currentState - 1];

    /// <summary>The hero has entered the stage.</summary>
    public void OnGoState()
    {
        isFighting = true;
        WallState1.Close();
        WallState2.Close();
        isLevelBoss |= Stage.dataEnemies.Exists(row => row.isBoss);
        if (isLevelBoss && currentState == dataStates.Length)
        {
            MusicManager.instance?.PlayGameMusic(true);
            this.PostEvent(EventID.BossWarning);
        }
        foreach (var guard in Stage.enemiesAddition) guard.Node.Active = true;
        enemies.AddRange(Stage.enemiesAddition);
        Run(AutoSpawn(Stage.dataEnemies));
    }

    /// <summary>Brings one mob of a row into the stage.</summary>
    public Enemy SpawnEnemy(DataEnemy row)
    {
        var mob = row.Build(row.isBoss ? BossPlace(row) : MobPlace());
        mob.target = World.Find(Player.NodeName);
        Node.Adopt(mob.Node);
        enemies.Add(mob);
        return mob;
    }

    protected override void OnStart()
    {
        this.PostEvent(EventID.StartLevel);
        this.RegisterListener(EventID.EnemyDie, () => After(0.2f, CheckEnemy));
        this.RegisterListener<Enemy>(EventID.EnemyNewSpawn, enemies.Add);
    }

    IEnumerable<Wait> AutoSpawn(List<DataEnemy> rows)
    {
        while (rows.Count > 0)
        {
            var row = Dice.Pick(rows);
            SpawnEnemy(row);
            if (--row.Num <= 0) rows.Remove(row);
            yield return Wait.Seconds(SpawnSeconds);
        }
    }

    Vector2 BossPlace(DataEnemy row) =>
        new((Stage.Point1.X + Stage.Point2.X) / 2, Stage.Point2.Y + (row.Kind == MobKind.Ghost ? Ghost.Altitude : 0));

    Vector2 MobPlace()
    {
        var x = Camera.Main!.Node.X;
        var (roomLeft, roomRight) = (x - SpawnDistance >= Stage.Point1.X, x + SpawnDistance <= Stage.Point2.X);
        if (roomRight && (!roomLeft || Dice.Chance(0.5f))) return new(x + SpawnDistance, Stage.Point1.Y);
        // The camera is set ahead of a hero who runs to the gate, so that its centre can lie in the gate or beyond it.
        // A mob is kept on the stage: behind a closed gate it could never be reached, and the stage would never end.
        return new(roomLeft ? x - SpawnDistance : Math.Clamp(x, Stage.Point1.X, Stage.Point2.X), Stage.Point2.Y);
    }

    void CheckEnemy()
    {
        enemies.RemoveAll(mob => mob.IsDestroyed);
        if (!isFighting || enemies.Count > 0 || Stage.dataEnemies.Count > 0) return;
        isFighting = false;
        if (currentState < dataStates.Length) NextState();
        else door.OnWin();
    }

    void NextState()
    {
        (currentState == 1 ? WallState1 : WallState2).Open();
        currentState++;
        this.PostEvent(EventID.NextState, currentState);
        SoundManager.instance?.PlayDoneState();
    }
}
