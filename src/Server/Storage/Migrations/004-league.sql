CREATE TABLE league_groups (
    id        INTEGER PRIMARY KEY AUTOINCREMENT,
    tier      INTEGER NOT NULL,
    ends_at   INTEGER NOT NULL,
    is_closed INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX open_league_groups ON league_groups (ends_at) WHERE NOT is_closed;

-- The final position is kept so that a finished table does not shift when one of its players deletes their account.
CREATE TABLE league_members (
    group_id       INTEGER NOT NULL REFERENCES league_groups,
    player_id      INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    points         INTEGER NOT NULL,
    scored_at      INTEGER NOT NULL,
    final_position INTEGER,
    PRIMARY KEY (group_id, player_id)
) WITHOUT ROWID;

CREATE TABLE league_careers (
    player_id         INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    tier              INTEGER NOT NULL,
    total_points      INTEGER NOT NULL,
    group_id          INTEGER REFERENCES league_groups,
    previous_group_id INTEGER REFERENCES league_groups,
    has_seen_result   INTEGER NOT NULL
);
