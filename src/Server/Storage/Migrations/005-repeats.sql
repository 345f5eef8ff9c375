-- The first reply to each call that the game may still repeat, known by a hash of the call and sealed with a key that
-- only the call itself gives, so that the replies that carry tokens tell nothing to a reader of the file. Rows are
-- added in the order of time, so the oldest are the lowest ids, and age needs no index of its own.
CREATE TABLE repeats (
    id         INTEGER PRIMARY KEY,
    call       BLOB    NOT NULL UNIQUE,
    reply      BLOB    NOT NULL,
    created_at INTEGER NOT NULL
);
