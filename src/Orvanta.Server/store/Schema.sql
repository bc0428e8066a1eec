-- The file keeps this; what each connection must be told is in Connection.cs.
PRAGMA journal_mode = WAL;

-- Times are Unix milliseconds.
CREATE TABLE IF NOT EXISTS users (
    id          TEXT PRIMARY KEY,
    player_id   TEXT UNIQUE,                        -- of a local profile; a guest has none
    secret_hash BLOB,
    asked_name  TEXT NOT NULL,
    name        TEXT NOT NULL UNIQUE COLLATE NOCASE,
    rating      REAL NOT NULL,
    wins        INTEGER NOT NULL DEFAULT 0,
    losses      INTEGER NOT NULL DEFAULT 0,
    turns       INTEGER NOT NULL DEFAULT 0,
    turn_time   INTEGER NOT NULL DEFAULT 0,
    updated_at  INTEGER NOT NULL
);

-- A name's stem and the number at its end: "Ada " and 12 for "Ada 12". The number after the highest of a name is read
-- from its end.
CREATE INDEX IF NOT EXISTS users_by_number ON users (
    rtrim(name, '0123456789') COLLATE NOCASE,
    CAST(substr(name, length(rtrim(name, '0123456789')) + 1) AS INTEGER));

CREATE TABLE IF NOT EXISTS tokens (
    id      INTEGER PRIMARY KEY,
    hash    BLOB NOT NULL UNIQUE,
    user_id TEXT NOT NULL REFERENCES users
);
CREATE INDEX IF NOT EXISTS tokens_by_user ON tokens (user_id);

CREATE TABLE IF NOT EXISTS matches (
    id         TEXT PRIMARY KEY,
    kind       INTEGER NOT NULL,
    map        INTEGER NOT NULL,
    layout     INTEGER NOT NULL,
    host_color INTEGER NOT NULL,
    is_open    INTEGER NOT NULL,                    -- the second seat is free
    turns      INTEGER NOT NULL,
    changed_at INTEGER NOT NULL,                    -- when the turn's clock started, or the match ended
    ending     INTEGER,
    winner     INTEGER
);
CREATE INDEX IF NOT EXISTS open_matches ON matches (kind) WHERE is_open;
CREATE INDEX IF NOT EXISTS running_matches ON matches (changed_at) WHERE ending IS NULL AND NOT is_open;
CREATE INDEX IF NOT EXISTS finished_matches ON matches (changed_at) WHERE ending IS NOT NULL;

-- How many matches of each kind wait for a second player, kept up as they change, so that the lobby needs no count
-- however many wait. A file from before it is counted once.
CREATE TABLE IF NOT EXISTS open_counts (
    kind INTEGER PRIMARY KEY,
    n    INTEGER NOT NULL
);
INSERT OR IGNORE INTO open_counts (kind, n) SELECT kind, count(*) FROM matches WHERE is_open GROUP BY kind;
CREATE TRIGGER IF NOT EXISTS open_match_added AFTER INSERT ON matches WHEN NEW.is_open BEGIN
    INSERT INTO open_counts (kind, n) VALUES (NEW.kind, 1) ON CONFLICT DO UPDATE SET n = n + 1;
END;
CREATE TRIGGER IF NOT EXISTS open_match_changed AFTER UPDATE OF is_open, kind ON matches
    WHEN OLD.is_open OR NEW.is_open BEGIN
    UPDATE open_counts SET n = n - 1 WHERE OLD.is_open AND kind = OLD.kind;
    INSERT INTO open_counts (kind, n) SELECT NEW.kind, 1 WHERE NEW.is_open ON CONFLICT DO UPDATE SET n = n + 1;
END;
CREATE TRIGGER IF NOT EXISTS open_match_removed AFTER DELETE ON matches WHEN OLD.is_open BEGIN
    UPDATE open_counts SET n = n - 1 WHERE kind = OLD.kind;
END;

CREATE TABLE IF NOT EXISTS seats (
    match_id  TEXT NOT NULL REFERENCES matches ON DELETE CASCADE,
    side      INTEGER NOT NULL,
    user_id   TEXT NOT NULL REFERENCES users,
    team      TEXT NOT NULL,                        -- a record, as are the choices below
    played_on INTEGER NOT NULL,
    was_told  INTEGER NOT NULL,
    has_seen  INTEGER NOT NULL,
    PRIMARY KEY (match_id, side)
);
CREATE INDEX IF NOT EXISTS seats_by_user ON seats (user_id, has_seen);

-- Number 0 holds the starting state.
CREATE TABLE IF NOT EXISTS turns (
    match_id TEXT NOT NULL REFERENCES matches ON DELETE CASCADE,
    number   INTEGER NOT NULL,
    team     TEXT NOT NULL,
    choices  TEXT NOT NULL,
    state    BLOB NOT NULL,                         -- the match after the turn, as gzipped text
    PRIMARY KEY (match_id, number)
);

CREATE TABLE IF NOT EXISTS logs (
    id          INTEGER PRIMARY KEY,
    user_id     TEXT NOT NULL REFERENCES users,
    received_at INTEGER NOT NULL,
    text        TEXT NOT NULL
);
