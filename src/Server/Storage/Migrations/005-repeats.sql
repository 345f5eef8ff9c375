-- The first reply to each call that the game may still repeat, known by a hash of the call and sealed with a key that
-- only the call itself gives, so that the replies that carry tokens tell nothing to a reader of the file.
CREATE TABLE repeats (
    id         INTEGER PRIMARY KEY,
    call       TEXT    NOT NULL UNIQUE,
    reply      BLOB    NOT NULL,
    created_at INTEGER NOT NULL
);
CREATE INDEX repeats_by_age ON repeats (created_at);
