-- The class's shared store as the computers once reached it themselves, with a password that every computer held.
--
-- A new class needs none of this: the class server (Ladrune.Server) keeps its own tables. A database that this script
-- made is brought into the class server in place at the server's first start with "server.database" naming it, after
-- which the role below can no longer sign in. It is kept so that such a database can still be read and brought in.

BEGIN;

DO $$
BEGIN
    IF current_setting('server_encoding') <> 'UTF8' THEN
        RAISE EXCEPTION 'The database must be UTF-8, so that user names can be compared.';
    END IF;
    IF NOT EXISTS (SELECT FROM pg_roles WHERE rolname = 'ladrune_class') THEN
        CREATE ROLE ladrune_class LOGIN NOINHERIT;
    END IF;
END $$;

ALTER ROLE ladrune_class PASSWORD :'password';
REVOKE ALL ON SCHEMA public FROM PUBLIC;
CREATE SCHEMA ladrune;
REVOKE ALL ON SCHEMA ladrune FROM PUBLIC;
GRANT USAGE ON SCHEMA ladrune TO ladrune_class;

CREATE TABLE ladrune.accounts (
    id bigint GENERATED ALWAYS AS IDENTITY PRIMARY KEY,
    name text NOT NULL UNIQUE,
    -- Two names that normalise alike look alike, so only one of them may be taken.
    name_key text NOT NULL UNIQUE,
    email text NOT NULL UNIQUE,
    -- The computer derives a key from the password (salted PBKDF2); only the key's SHA-256 is kept.
    salt text NOT NULL,
    rounds integer NOT NULL,
    verifier bytea NOT NULL,
    failures integer NOT NULL DEFAULT 0,
    locked_until timestamptz);

-- The account's own document has the path ''; those below it, such as 'Logros/Examenes', their own.
CREATE TABLE ladrune.documents (
    account bigint NOT NULL REFERENCES ladrune.accounts ON DELETE CASCADE,
    path text NOT NULL,
    fields jsonb NOT NULL,
    PRIMARY KEY (account, path));

CREATE TABLE ladrune.sessions (
    digest bytea PRIMARY KEY,
    account bigint NOT NULL REFERENCES ladrune.accounts ON DELETE CASCADE,
    begun timestamptz NOT NULL DEFAULT now());

CREATE TABLE ladrune.players (
    account bigint PRIMARY KEY REFERENCES ladrune.accounts ON DELETE CASCADE,
    joined bigint GENERATED ALWAYS AS IDENTITY,
    score integer,
    balance integer NOT NULL DEFAULT 0 CHECK (balance >= 0));

REVOKE ALL ON ALL TABLES IN SCHEMA ladrune FROM PUBLIC;

-- What a name is compared by; null when it may not be a name: blank at either end, or holding a control, an invisible
-- or a direction character, any of which lets two names show alike.
CREATE FUNCTION ladrune.name_key(name text) RETURNS text LANGUAGE sql IMMUTABLE AS $$
    SELECT CASE WHEN k = '' OR k ~ '^\s|\s$' OR k ~ '[\u0000-\u001F\u007F-\u009F\u00AD\u061C\u115F\u1160\u180E\u200B-\u200F\u2028-\u202E\u2060-\u206F\u3164\uFEFF\uFFA0\uFFF9-\uFFFB]'
                THEN NULL ELSE k END
    FROM (SELECT normalize(name, NFKC) AS k) n
$$;

-- Grades (of scenarios and exams), the experience total and the flags that once set stay set: a value never falls below
-- the one stored.
CREATE FUNCTION ladrune.kept_best(key text) RETURNS boolean LANGUAGE sql IMMUTABLE AS $$
    SELECT key ~ '^(Calificacion_|CalificacionExperiencia$|Quiz_|EscenarioComprado|EscenarioEncuesta)'
$$;

CREATE FUNCTION ladrune.merged(stored jsonb, incoming jsonb) RETURNS jsonb LANGUAGE sql IMMUTABLE AS $$
    SELECT stored || coalesce(jsonb_object_agg(i.key,
        CASE WHEN ladrune.kept_best(i.key) AND jsonb_typeof(i.value) = 'number' AND jsonb_typeof(stored -> i.key) = 'number'
                  AND (stored ->> i.key)::numeric > (i.value #>> '{}')::numeric
             THEN stored -> i.key ELSE i.value END), '{}')
    FROM jsonb_each(incoming) i
    -- Who the account is and its password are the store's, not the computer's.
    WHERE i.key NOT IN ('Usuario', 'Correo', 'Contraseña')
$$;

CREATE FUNCTION ladrune.document_of(id bigint) RETURNS jsonb LANGUAGE sql STABLE AS $$
    SELECT coalesce((SELECT fields FROM ladrune.documents WHERE account = a.id AND path = ''), '{}')
        || jsonb_build_object('Usuario', a.name, 'Correo', a.email)
    FROM ladrune.accounts a WHERE a.id = document_of.id
$$;

CREATE FUNCTION ladrune.session_of(token text) RETURNS bigint LANGUAGE plpgsql STABLE AS $$
DECLARE
    found bigint;
BEGIN
    SELECT account INTO found FROM ladrune.sessions WHERE digest = sha256(convert_to(coalesce(token, ''), 'UTF8'));
    IF found IS NULL THEN
        RAISE EXCEPTION 'The session has ended.' USING ERRCODE = '28000';
    END IF;
    RETURN found;
END $$;

CREATE FUNCTION ladrune.begin_session(id bigint) RETURNS text LANGUAGE plpgsql AS $$
DECLARE
    token text := replace(gen_random_uuid()::text || gen_random_uuid()::text, '-', '');
BEGIN
    INSERT INTO ladrune.sessions (digest, account) VALUES (sha256(convert_to(token, 'UTF8')), id);
    RETURN token;
END $$;

CREATE FUNCTION ladrune.register(name text, email text, salt text, rounds integer, key text, fields jsonb,
    OUT outcome text, OUT token text, OUT document jsonb) LANGUAGE plpgsql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
DECLARE
    id bigint;
BEGIN
    IF ladrune.name_key(name) IS NULL THEN
        outcome := 'bad-name';
    ELSIF key !~ '^[0-9a-f]{64}$' OR rounds < 100000 OR salt = '' OR email = '' THEN
        outcome := 'incomplete';
    ELSIF EXISTS (SELECT FROM ladrune.accounts a WHERE a.name_key = ladrune.name_key(register.name)) THEN
        outcome := 'name-taken';
    ELSIF EXISTS (SELECT FROM ladrune.accounts a WHERE a.email = register.email) THEN
        outcome := 'email-taken';
    ELSE
        INSERT INTO ladrune.accounts (name, name_key, email, salt, rounds, verifier)
        VALUES (name, ladrune.name_key(name), email, salt, rounds, sha256(decode(key, 'hex')))
        ON CONFLICT DO NOTHING RETURNING accounts.id INTO id;
        IF id IS NULL THEN
            outcome := 'name-taken';
            RETURN;
        END IF;
        INSERT INTO ladrune.documents VALUES (id, '', ladrune.merged('{}', coalesce(fields, '{}')));
        outcome := 'registered';
        token := ladrune.begin_session(id);
        document := ladrune.document_of(id);
    END IF;
END $$;

CREATE FUNCTION ladrune.find(login text, by_email boolean) RETURNS bigint LANGUAGE sql STABLE AS $$
    SELECT id FROM ladrune.accounts
    WHERE CASE WHEN by_email THEN email = login ELSE name_key = ladrune.name_key(login) END
$$;

-- How the computer derives the key of an account's password; no row when there is no such account.
CREATE FUNCTION ladrune.salt(login text, by_email boolean, OUT salt text, OUT rounds integer)
    RETURNS SETOF record LANGUAGE sql STABLE SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    SELECT a.salt, a.rounds FROM ladrune.accounts a WHERE a.id = ladrune.find(login, by_email)
$$;

-- After five wrong keys in a row, each further try waits for a delay that doubles with every failure, up to 15 minutes.
CREATE FUNCTION ladrune.sign_in(login text, by_email boolean, key text,
    OUT outcome text, OUT wait integer, OUT token text, OUT document jsonb)
    LANGUAGE plpgsql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
DECLARE
    a ladrune.accounts;
BEGIN
    SELECT * INTO a FROM ladrune.accounts WHERE id = ladrune.find(login, by_email) FOR UPDATE;
    IF a.id IS NULL THEN
        outcome := 'none';
    ELSIF a.locked_until > now() THEN
        outcome := 'wait';
        wait := ceil(extract(epoch FROM a.locked_until - now()));
    ELSIF key ~ '^[0-9a-f]{64}$' AND sha256(decode(key, 'hex')) = a.verifier THEN
        UPDATE ladrune.accounts SET failures = 0, locked_until = NULL WHERE id = a.id;
        outcome := 'signed-in';
        token := ladrune.begin_session(a.id);
        document := ladrune.document_of(a.id);
    ELSE
        UPDATE ladrune.accounts SET failures = failures + 1,
            locked_until = CASE WHEN failures + 1 >= 5 THEN now() + least(900, 2 ^ (failures + 1 - 4)) * interval '1 second' END
        WHERE id = a.id;
        outcome := 'wrong';
    END IF;
END $$;

CREATE FUNCTION ladrune.resume(token text) RETURNS jsonb
    LANGUAGE sql STABLE SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    SELECT ladrune.document_of(account) FROM ladrune.sessions WHERE digest = sha256(convert_to(coalesce(token, ''), 'UTF8'))
$$;

CREATE FUNCTION ladrune.sign_out(token text) RETURNS void
    LANGUAGE sql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    DELETE FROM ladrune.sessions WHERE digest = sha256(convert_to(coalesce(token, ''), 'UTF8'))
$$;

-- A document of the session's account; null when it does not exist.
CREATE FUNCTION ladrune.read(token text, path text) RETURNS jsonb
    LANGUAGE plpgsql STABLE SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
DECLARE
    id bigint := ladrune.session_of(token);
BEGIN
    IF path = '' THEN
        RETURN ladrune.document_of(id);
    END IF;
    RETURN (SELECT fields FROM ladrune.documents d WHERE d.account = id AND d.path = read.path);
END $$;

-- Changes to documents of the session's account, all or none: [{"path": "", "fields": {...}, "existing": true}, ...].
-- With "existing", a change fails when its document does not exist.
-- The diamonds that the computer earned or spent since it last saved are added to the account's own.
CREATE FUNCTION ladrune.save(token text, changes jsonb, gems integer) RETURNS void
    LANGUAGE plpgsql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
DECLARE
    id bigint := ladrune.session_of(token);
    change jsonb;
BEGIN
    IF gems <> 0 THEN
        INSERT INTO ladrune.documents AS d VALUES (id, '', jsonb_build_object('Gemas', greatest(0, gems)))
        ON CONFLICT (account, path) DO UPDATE SET fields = d.fields
            || jsonb_build_object('Gemas', greatest(0, coalesce((d.fields ->> 'Gemas')::integer, 0) + gems));
    END IF;
    FOR change IN SELECT * FROM jsonb_array_elements(changes) LOOP
        IF coalesce((change ->> 'existing')::boolean, false) THEN
            UPDATE ladrune.documents SET fields = ladrune.merged(fields, change -> 'fields')
            WHERE account = id AND path = change ->> 'path';
            IF NOT FOUND THEN
                RAISE EXCEPTION 'There is no document to update.';
            END IF;
        ELSE
            INSERT INTO ladrune.documents AS d VALUES (id, change ->> 'path', ladrune.merged('{}', change -> 'fields'))
            ON CONFLICT (account, path) DO UPDATE SET fields = ladrune.merged(d.fields, excluded.fields);
        END IF;
    END LOOP;
END $$;

-- The name and diamonds of every account, which the ranking by diamonds shows.
CREATE FUNCTION ladrune.ranking(OUT name text, OUT gems text) RETURNS SETOF record
    LANGUAGE sql STABLE SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    SELECT a.name, coalesce(d.fields ->> 'Gemas', '') FROM ladrune.accounts a
    LEFT JOIN ladrune.documents d ON d.account = a.id AND d.path = '' ORDER BY a.id
$$;

CREATE FUNCTION ladrune.join_board(token text) RETURNS void
    LANGUAGE sql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    INSERT INTO ladrune.players (account) VALUES (ladrune.session_of(token)) ON CONFLICT DO NOTHING
$$;

-- A score never falls: of two computers that post at once, the older total does not replace the larger.
CREATE FUNCTION ladrune.post_score(token text, score integer) RETURNS boolean
    LANGUAGE sql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    WITH changed AS (UPDATE ladrune.players p SET score = greatest(p.score, post_score.score)
                     WHERE p.account = ladrune.session_of(token) RETURNING 1)
    SELECT EXISTS (SELECT FROM changed)
$$;

CREATE FUNCTION ladrune.board(OUT name text, OUT place bigint, OUT score integer) RETURNS SETOF record
    LANGUAGE sql STABLE SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    SELECT a.name, row_number() OVER (ORDER BY p.score DESC, p.joined) - 1, p.score
    FROM ladrune.players p JOIN ladrune.accounts a ON a.id = p.account WHERE p.score IS NOT NULL
    ORDER BY 2
$$;

CREATE FUNCTION ladrune.balance(token text) RETURNS integer
    LANGUAGE sql STABLE SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    SELECT coalesce((SELECT balance FROM ladrune.players WHERE account = ladrune.session_of(token)), 0)
$$;

CREATE FUNCTION ladrune.spend(token text, amount integer) RETURNS boolean
    LANGUAGE sql SECURITY DEFINER SET search_path = pg_catalog, pg_temp AS $$
    WITH changed AS (UPDATE ladrune.players SET balance = balance - amount
                     WHERE account = ladrune.session_of(token) AND amount >= 0 AND balance >= amount RETURNING 1)
    SELECT EXISTS (SELECT FROM changed)
$$;

-- For the teacher alone.
CREATE FUNCTION ladrune.give_reward(name text, amount integer) RETURNS boolean
    LANGUAGE sql SET search_path = pg_catalog, pg_temp AS $$
    WITH changed AS (UPDATE ladrune.players p SET balance = p.balance + amount
                     FROM ladrune.accounts a WHERE a.id = p.account AND a.name = give_reward.name RETURNING 1)
    SELECT EXISTS (SELECT FROM changed)
$$;

REVOKE ALL ON ALL FUNCTIONS IN SCHEMA ladrune FROM PUBLIC;
GRANT EXECUTE ON FUNCTION ladrune.register, ladrune.salt, ladrune.sign_in, ladrune.resume, ladrune.sign_out, ladrune.read,
    ladrune.save, ladrune.ranking, ladrune.join_board, ladrune.post_score, ladrune.board, ladrune.balance, ladrune.spend
    TO ladrune_class;

COMMIT;
